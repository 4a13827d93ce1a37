namespace Kelvrano.Content;

/// <summary>The medal that spins before a reveal. Its facets are shaded by hand, so it sparkles from every side.</summary>
internal static class RevealToken
{
    private const int Sides = 6;
    private const float Radius = 2.3f;
    private const float JewelRadius = 1.75f;
    private const float HalfDepth = 0.3f;

    private static readonly Color DeepGold = Color.Hex(0xe07c10);

    /// <summary>The gold rim and the star, which keep their colours.</summary>
    public static Model Setting { get; } = BothFaces(kit =>
    {
        Vector3[][] rim =
            [Ring(Radius, 0), Ring(Radius, HalfDepth), Ring(Radius - 0.25f, HalfDepth + 0.2f), Ring(JewelRadius, HalfDepth)];
        for (var band = 0; band < rim.Length - 1; band++)
            for (var side = 0; side < Sides; side++)
            {
                var next = (side + 1) % Sides;
                // The edge lies in shade, and the inner slope catches the light on the opposite side to the outer.
                var light = band == 0 ? 0.3f * Light(side) : Light(side + (band - 1) * Sides / 2);
                kit.Sheet([rim[band][side], rim[band][next], rim[band + 1][next], rim[band + 1][side]],
                    Color.Lerp(DeepGold, Theme.Gold.Lighter(0.3f), light));
            }
        Facets(kit, [.. LightShapes.Star(1.3f).Select(point => new Vector3(point, HalfDepth + 0.2f))], HalfDepth + 0.65f,
            facet => facet % 2 == 0 ? Color.White : Theme.Gold);
    });

    /// <summary>White, to take the rarity's colour.</summary>
    public static Model Jewel { get; } = BothFaces(kit =>
        Facets(kit, Ring(JewelRadius, HalfDepth), HalfDepth + 0.18f, side => Color.White.Darker(0.4f * (1 - Light(side)))));

    /// <summary>A small stone on each corner, white like the jewel.</summary>
    public static Model Studs { get; } = BothFaces(kit =>
    {
        foreach (var corner in Ring(Radius - 0.25f, HalfDepth + 0.21f))
            using (kit.At(corner))
                Facets(kit, Ring(0.24f, 0), 0.18f, side => Color.White.Darker(0.4f * (1 - Light(side))));
    });

    private static Model BothFaces(Action<MeshBuilder> face)
    {
        var kit = new MeshBuilder(Materials.Unlit);
        face(kit);
        using (kit.At(Vector3.Zero, new(0, 180, 0)))
            face(kit);
        return kit.Build();
    }

    private static void Facets(MeshBuilder kit, Vector3[] outline, float peak, Func<int, Color> paint)
    {
        for (var i = 0; i < outline.Length; i++)
            kit.Sheet([outline[i], outline[(i + 1) % outline.Length], new(0, 0, peak)], paint(i));
    }

    private static Vector3[] Ring(float radius, float z) =>
        [.. Enumerable.Range(0, Sides).Select(corner => new Vector3(LightShapes.Heading((float)corner / Sides) * radius, z))];

    /// <summary>1 on the side that faces the light, 0 on the one opposite.</summary>
    private static float Light(int side) => 0.5f + 0.5f * MathF.Cos(side * MathF.Tau / Sides);
}
