namespace Kelvrano.Engine;

public enum Orientation { Portrait, Landscape }

/// <summary>The picture that the game draws into: pixels from the lower left corner, without any letterbox.</summary>
public interface IDisplay
{
    int Width { get; }
    int Height { get; }
    float Dpi { get; }
    Orientation Orientation { get; set; }
    int TargetFrameRate { get; set; }
    bool KeepAwake { get; set; }

    /// <summary>The resolution of the whole monitor.</summary>
    (int Width, int Height) ScreenResolution { get; }

    Vector2 Size => new(Width, Height);
    Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>Asks for the largest picture of the current orientation that fits this size.</summary>
    void RequestResolution(int width, int height);
}
