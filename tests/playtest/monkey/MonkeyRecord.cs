namespace Kelvrano.Playtest;

/// <summary>What the monkey did and what went wrong.</summary>
public sealed class MonkeyRecord(Action<string>? narrate)
{
    private readonly HashSet<string> known = [];

    public int Actions { get; internal set; }
    public int Errors { get; private set; }
    public int Stuck { get; private set; }

    /// <summary>Screens, popups and scenes.</summary>
    public SortedSet<string> ScreensSeen { get; } = [];

    /// <summary>Each different fault, with the steps that first led to it.</summary>
    public List<string> Faults { get; } = [];

    internal void Narrate(string step) => narrate?.Invoke(step);

    internal void AddError(string fault, string story)
    {
        Errors++;
        Add(fault, story);
    }

    internal void AddDeadEnd(string fault, string story)
    {
        Stuck++;
        Add(fault, story);
    }

    private void Add(string fault, string story)
    {
        Narrate(fault);
        if (known.Add(fault))
            Faults.Add($"{fault}\n{story}\n");
    }
}
