namespace Kelvrano.Game;

/// <summary>Undoes the scale of the menu's canvas, so that its object keeps one size at any resolution.</summary>
public sealed class ApplyMenuScaleFactor : Component
{
    protected override void OnEnable()
    {
        if (Menu.Instance?.nav?.mainCanvas is { } canvas)
            Object.LocalScale = Vector3.One / canvas.ScaleFactor;
    }
}
