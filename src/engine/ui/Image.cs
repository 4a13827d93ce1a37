namespace Kelvrano.Engine;

/// <summary>The side from which a partly filled image grows. Radial runs clockwise from the top.</summary>
public enum FillFrom { Left, Right, Bottom, Top, Radial }

/// <summary>Draws a sprite, or a flat colour when it has none.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits a picture inside the rectangle, unstretched. Plates and sliced sprites always stretch.</summary>
    public bool KeepAspect { get; set; } = true;

    public FillFrom FillFrom { get; set; }

    /// <summary>The share that is drawn, 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>0 keeps the colours, 1 draws in grey.</summary>
    public float Greyscale { get; set; }

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Where a bright diagonal band crosses the picture: it is unseen at 0 and at 1.</summary>
    public float Shine { get; set; }
}
