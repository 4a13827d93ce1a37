namespace Kelvrano.Content;

/// <summary>The stock materials. They are shared by everything, so change only copies of them.</summary>
public static class Materials
{
    private const string TintProperty = "_TintColor";

    /// <summary>Matt, for scenery and props.</summary>
    public static Material Scenery { get; } = new("Scenery");

    /// <summary>With a glint, for chests, pedestals and missiles.</summary>
    public static Material Glossy { get; } = new("Glossy") { Gloss = 0.5f };

    /// <summary>Paintwork that fades near other racers and during a flash.</summary>
    public static Material Vehicle { get; } = new("Vehicle")
    {
        ShaderName = "ZarvoKrell/Cars",
        Gloss = 0.4f,
        FadedBy = ["_Alpha", "_FaderInOut"],
    };

    /// <summary>A vehicle's clear glass, which fades with its paintwork.</summary>
    public static Material VehicleGlass { get; } = new("VehicleGlass")
    {
        ShaderName = Vehicle.ShaderName,
        Blend = Blend.Transparent,
        Gloss = 1,
        FadedBy = Vehicle.FadedBy,
    };

    public static Material Water { get; } = new("Water") { Shading = Shading.Water };

    public static Material Unlit { get; } = new("Unlit") { Shading = Shading.Unlit };

    /// <summary>Unlit and as see-through as its vertex colours: foam, decals, soft shadows.</summary>
    public static Material Veil { get; } = Sheet("Veil", Blend.Transparent);

    /// <summary>Adds its colour to what is behind: beams, halos, portals.</summary>
    public static Material Beam { get; } = Sheet("Beam", Blend.Additive);

    /// <summary>A bubble or a ghost, bright at its outline.</summary>
    public static Material ForceField { get; } = new("ForceField")
    {
        Shading = Shading.Rim,
        Blend = Blend.Transparent,
        TintedBy = TintProperty,
        ScrolledBy = "_MainTex",
    };

    /// <summary>A copy of the material in another colour.</summary>
    public static Material Tinted(this Material material, Color color)
    {
        var copy = material.Copy();
        copy.Color = color;
        return copy;
    }

    private static Material Sheet(string name, Blend blend) =>
        new(name) { Shading = Shading.Unlit, Blend = blend, DoubleSided = true, TintedBy = TintProperty };
}
