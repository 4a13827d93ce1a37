namespace Kelvrano.Engine;

/// <summary>Walks a graph of clips. It is switched on in the first state, whose clip should key the rest pose.</summary>
public sealed class Animator : ClipPlayer
{
    private readonly List<string> triggers = [];

    public AnimatorGraph Graph = null!;

    public string StateName => (Clip ?? Graph.Entry).Name;

    /// <summary>How many times the state's clip has played through, with the fraction.</summary>
    public float NormalizedTime => Clip is null ? 0 : Clip.Length > 0 ? ClipTime / Clip.Length : 1;

    /// <summary>Sets a trigger, which stays set until a state answers it.</summary>
    public void SetTrigger(string name)
    {
        if (!triggers.Contains(name))
            triggers.Add(name);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Begin(Graph.Entry);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        triggers.Clear();
        Begin(null);
    }

    private protected override void Step(float seconds)
    {
        AnswerTrigger();
        Advance(seconds);
        if (Clip is not null && ClipTime >= Clip.Length && Graph.Find(Clip.Name).Next is { } next)
            Begin(Graph.Find(next).Clip);
    }

    private void AnswerTrigger()
    {
        foreach (var (trigger, to, from) in Graph.Transitions)
        {
            if ((from is null || from == StateName) && triggers.Remove(trigger))
            {
                Begin(Graph.Find(to).Clip);
                return;
            }
        }
    }
}
