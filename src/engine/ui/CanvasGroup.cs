namespace Kelvrano.Engine;

/// <summary>Fades, or shuts off from pointers, everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the controls below are disabled, but still cover what lies behind them.</summary>
    public bool Interactable { get; set; } = true;
}
