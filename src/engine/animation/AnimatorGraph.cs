namespace Kelvrano.Engine;

/// <summary>The states of an <see cref="Animator"/>, the first being where it starts, and the triggers between them.</summary>
public sealed class AnimatorGraph : Asset
{
    private readonly List<(AnimationClip Clip, string? Next)> states = [];

    internal List<(string Trigger, string To, string? From)> Transitions { get; } = [];

    internal AnimationClip Entry => states[0].Clip;

    /// <summary>Adds a state named after its clip, which leads on to <paramref name="next"/> when the clip ends.</summary>
    public AnimatorGraph State(AnimationClip clip, string? next = null)
    {
        states.Add((clip, next));
        return this;
    }

    /// <summary>Lets a trigger lead to a state: from the named one, or from any when there is no name.</summary>
    public AnimatorGraph On(string trigger, string to, string? from = null)
    {
        Transitions.Add((trigger, to, from));
        return this;
    }

    internal (AnimationClip Clip, string? Next) Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Clip.Name == name)
                return state;
        }
        throw new KeyNotFoundException($"The animator has no state \"{name}\".");
    }
}
