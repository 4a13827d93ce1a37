namespace Kelvrano.Content;

/// <summary>White shapes of light, one unit in size, to be scaled and tinted.</summary>
internal static class LightShapes
{
    private const int Spokes = 14;
    private const int ShaftSides = 12;

    private static readonly Color Clear = Color.White.WithAlpha(0);

    /// <summary>An upright sunburst around a soft core.</summary>
    public static Model Sunburst { get; } = BuildSunburst();

    /// <summary>A beam that widens and fades on its way up.</summary>
    public static Model Shaft { get; } = BuildShaft();

    /// <summary>A level pool of light.</summary>
    public static Model Pool { get; } = new MeshBuilder(Materials.Beam).Disc(Vector3.Zero, 1, Color.White, 24, Clear).Build();

    /// <summary>The outline of a five-pointed star.</summary>
    public static Vector2[] Star(float radius) =>
    [
        .. Enumerable.Range(0, 10).Select(i => Heading(i / 10f) * radius * (i % 2 == 0 ? 1 : 0.5f)),
    ];

    public static MeshRenderer Shining(this Model shape, string name, Color color) =>
        shape.ToObject(name, castsShadows: false).Require<MeshRenderer>()
            .With(light => light.Material = Materials.Beam.Tinted(color));

    /// <summary>The direction that lies a share of a full turn clockwise from straight up.</summary>
    public static Vector2 Heading(float turns) => new(MathF.Sin(turns * MathF.Tau), MathF.Cos(turns * MathF.Tau));

    private static Model BuildSunburst()
    {
        var kit = new MeshBuilder(Materials.Beam);
        for (var spoke = 0f; spoke < Spokes; spoke++)
        {
            Vector3 from = Heading(spoke / Spokes).WithZ(), to = Heading((spoke + 0.5f) / Spokes).WithZ();
            kit.Face([Vector3.Zero, from, to], [Color.White.WithAlpha(0.45f), Clear, Clear]);
        }
        using (kit.At(Vector3.Zero, new(90, 0, 0)))
            kit.Disc(Vector3.Zero, 0.6f, Color.White.WithAlpha(0.6f), 32, Clear);
        return kit.Build();
    }

    private static Model BuildShaft()
    {
        var kit = new MeshBuilder(Materials.Beam);
        var lit = Color.White.WithAlpha(0.1f);
        foreach (var (radius, height) in new[] { (1f, 0.55f), (0.75f, 0.8f), (0.45f, 1f) })
        {
            Vector3[] foot = Rings.Circle(Vector3.Zero, radius, ShaftSides),
                head = Rings.Circle(new(0, height, 0), 2 * radius, ShaftSides);
            for (var i = 0; i < ShaftSides; i++)
                kit.Face([foot[i], foot[(i + 1) % ShaftSides], head[(i + 1) % ShaftSides], head[i]], [lit, lit, Clear, Clear]);
        }
        return kit.Build();
    }
}
