namespace Kelvrano.Engine;

/// <summary>
/// Draws a camera's picture at this place in the interface's order, over what lies behind it and under what follows.
/// The camera still projects onto the whole screen, and is drawn only through its view. Masks above the view clip it.
/// </summary>
public sealed class CameraView : Graphic
{
    public Camera Camera
    {
        get;
        set
        {
            field = value;
            value.HasView = true;
        }
    } = null!;

    /// <summary>Whether the picture is cut off at the edge of this rectangle.</summary>
    public bool Clips { get; set; } = true;
}
