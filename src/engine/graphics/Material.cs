namespace Kelvrano.Engine;

/// <summary>How a surface answers light.</summary>
public enum Shading
{
    /// <summary>Sun, shadow and ambient light.</summary>
    Lit,

    /// <summary>The plain colour.</summary>
    Unlit,

    /// <summary>Lit, with ripples that drift across the world.</summary>
    Water,

    /// <summary>Clear in the middle and bright at the outline, crossed by a band that scrolls: shields and ghosts.</summary>
    Rim,
}

/// <summary>How a surface joins what is behind it. An opaque one turns see-through by itself while it is faded.</summary>
public enum Blend { Opaque, Transparent, Additive }

/// <summary>The look of a surface. Its colour multiplies the mesh's own; named properties let the game fade or tint it.</summary>
public sealed class Material(string name) : Asset
{
    private Dictionary<string, Vector4> properties = [];

    public string Name { get; } = name;
    public string ShaderName { get; init; } = "Standard";
    public Shading Shading { get; init; }
    public Blend Blend { get; init; }
    public bool DoubleSided { get; init; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Strength of the sun's glint, 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>The number properties that multiply the opacity. Each starts at 1.</summary>
    public string[] FadedBy { get; init; } = [];

    /// <summary>The colour property that multiplies the colour.</summary>
    public string? TintedBy { get; init; }

    /// <summary>The offset property whose y moves the band of <see cref="Shading.Rim"/>; it repeats every 1.</summary>
    public string? ScrolledBy { get; init; }

    /// <summary>The renderer that this is the private copy of.</summary>
    internal MeshRenderer? Owner { get; set; }

    /// <summary>The colour as drawn, after tint and fades.</summary>
    public Color FinalColor
    {
        get
        {
            var color = TintedBy is null ? Color : Color * GetColor(TintedBy);
            foreach (var fade in FadedBy)
                color = color.WithAlpha(color.A * Maths.Clamp01(GetFloat(fade)));
            return color;
        }
    }

    public bool Has(string property) =>
        properties.ContainsKey(property) || FadedBy.Contains(property) || property == TintedBy || property == ScrolledBy;

    public float GetFloat(string property) =>
        properties.TryGetValue(property, out var value) ? value.X : FadedBy.Contains(property) ? 1 : 0;

    public void SetFloat(string property, float value) => properties[property] = new Vector4(value);

    public Color GetColor(string property) =>
        properties.TryGetValue(property, out var value) ? new Color(value.X, value.Y, value.Z, value.W) : Color.White;

    public void SetColor(string property, Color value) => properties[property] = value.ToVector();

    public Vector2 GetOffset(string property) => properties.GetValueOrDefault(property).AsVector2();

    public void SetOffset(string property, Vector2 value) => properties[property] = new Vector4(value, 0, 0);

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.properties = new(properties);
        copy.Owner = null;
        return copy;
    }
}
