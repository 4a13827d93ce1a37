namespace Kelvrano.Engine;

/// <summary>Where each further loop of a tween starts from.</summary>
public enum LoopKind
{
    Restart,
    BackAndForth,

    /// <summary>Each loop repeats the change from where the last one ended.</summary>
    Incremental,
}
