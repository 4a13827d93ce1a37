namespace Kelvrano.Engine;

/// <summary>A picture for an image. It only describes itself; the host's painter turns it into pixels.</summary>
public abstract class Sprite(string name, Vector2 size) : Asset
{
    public string Name => name;

    /// <summary>The natural size, which gives the aspect.</summary>
    public Vector2 Size => size;
}

/// <summary>An SVG picture.</summary>
public sealed class VectorSprite(string name, Func<Stream> open, Vector2 size) : Sprite(name, size)
{
    /// <summary>When above 0, the width of the rim that keeps its size while the middle stretches.</summary>
    public float Border { get; init; }

    public Stream Open() => open();
}

/// <summary>An animated GIF or WebP picture that loops on unscaled time.</summary>
public sealed class AnimatedSprite(string name, Func<Stream> open, Vector2 size) : Sprite(name, size)
{
    /// <summary>The unscaled time of its first frame.</summary>
    public float StartedAt { get; set; }

    public Stream Open() => open();
}

/// <summary>A photograph of a model on a clear background, framed to fill the picture.</summary>
public sealed class ModelSprite(Template model, Vector2 size) : Sprite(model.Name, size)
{
    public Template Model => model;

    /// <summary>The camera's Euler angles; by default it sees the nose and one side from a little above.</summary>
    public Vector3 View { get; init; } = new(24, 138, 0);

    /// <summary>The colour of a line drawn round the model, as the icons have; clear for none.</summary>
    public Color Outline { get; init; }
}
