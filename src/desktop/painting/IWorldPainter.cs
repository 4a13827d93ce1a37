using SkiaSharp;

namespace Kelvrano.Desktop;

/// <summary>The 3D side of a frame, as the painter of the interface needs it.</summary>
public interface IWorldPainter
{
    /// <summary>False when further photographs should wait for the next frame.</summary>
    bool HasTimeForPhotograph { get; }

    /// <summary>Draws a camera's picture over the whole view, changing only the pixels inside the clip.</summary>
    void DrawCamera(Camera camera, SKRectI clip, float alpha);

    /// <summary>A picture of the sprite's model, which the caller disposes.</summary>
    SKImage Photograph(ModelSprite sprite);
}
