namespace Kelvrano.Game;

/// <summary>Shrinks a full-screen rectangle, once, to the part of the display that nothing covers.</summary>
public class SafeArea : Component
{
    public bool debugMe;

    /// <summary>1 moves the edges inwards, -1 outwards.</summary>
    protected virtual float Direction => 1;

    protected override void OnStart()
    {
        if (debugMe)
            Object.Add(new Image { Color = Color.Green });
        var display = Runtime.Host.Display;
        var unitsPerPixel = Direction * Rect.Width / display.Width;
        Rect.SetOffsets(display.SafeArea.Min * unitsPerPixel, (display.SafeArea.Max - display.Size) * unitsPerPixel);
    }
}

/// <summary>Lets a child of a safe area reach the edges of the screen again.</summary>
public sealed class SafeAreaIgnorer : SafeArea
{
    protected override float Direction => -1;
}
