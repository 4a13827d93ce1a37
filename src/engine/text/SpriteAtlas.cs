namespace Kelvrano.Engine;

/// <summary>Named sprites for use inside text. A sprite tag finds the atlas by its name in the <see cref="Library"/>.</summary>
public sealed class SpriteAtlas : Asset
{
    private readonly Dictionary<string, Sprite> sprites = [];

    public Sprite? this[string name]
    {
        get => sprites.GetValueOrDefault(name);
        init => sprites[name] = value ?? throw new ArgumentNullException(name);
    }
}
