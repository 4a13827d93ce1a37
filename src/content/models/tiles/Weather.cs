using static Kelvrano.Engine.Color;

namespace Kelvrano.Content;

/// <summary>The sky, sun and sea of each landscape.</summary>
internal static class Weather
{
    // Further than any fog lets a camera see from the far end of a track.
    private const float SeaReach = 3000;

    public static FSM.SceneLightSettings LightOf(Landscape landscape) => landscape switch
    {
        Landscape.Meadow => Air(Hex(0x4a9eff), haze: Hex(0xc7e6ff), 0.0033f, Hex(0x9aa8cc), Hex(0x9794b0), Hex(0x6f7a66)),
        Landscape.Canyon => Air(Hex(0x7a5cc4), haze: Hex(0xffb488), 0.0035f, Hex(0x9890c8), Hex(0xa5849f), Hex(0x8a5c55)),
        _ => Air(Hex(0x0b0c33), haze: Hex(0x3d2582), 0.0042f, Hex(0x9496c8), Hex(0x9488bc), Hex(0x55428f)),
    };

    public static Template Surroundings(Landscape landscape) => new("Surroundings", () =>
    {
        var world = new SceneObject("Surroundings");
        Sun(landscape).SetParent(world);

        // In quarters, whose far-off centres have them drawn after the land that hides most of them.
        var sea = Sea(Palette.Of(landscape).Sea);
        for (var quarter = 0; quarter < 4; quarter++)
            sea.ToObject("Sea", world, castsShadows: false).LocalEuler = new Vector3(0, 90 * quarter, 0);
        return world;
    });

    // From behind the race camera's left shoulder, so that the faces it sees are lit and shadows fall across the picture.
    private static SceneObject Sun(Landscape landscape)
    {
        var (color, intensity, height, bearing) = landscape switch
        {
            Landscape.Meadow => (Hex(0xfff2d1), 1f, 50f, 55f),
            Landscape.Canyon => (Hex(0xffdcae), 1.35f, 31f, 68f),
            _ => (Hex(0xd0d8ff), 0.7f, 52f, -50f),
        };
        var sun = new SceneObject("Sun") { LocalEuler = new Vector3(height, bearing, 0) };
        sun.Add(new Light { Color = color, Intensity = intensity });
        return sun;
    }

    private static Model Sea(Color color)
    {
        var quarter = Rings.Rectangle(new Vector3(SeaReach / 2, Ground.SeaLevel, SeaReach / 2), SeaReach, SeaReach);
        return new MeshBuilder(Materials.Water).Polygon(quarter, color).Build();
    }

    private static FSM.SceneLightSettings Air(Color sky, Color haze, float fog, Color above, Color around, Color below) => new()
    {
        skyColor = sky,
        fog = true,
        fogColor = haze,
        fogDensity = fog,
        ambientSkyColor = above,
        ambientEquatorColor = around,
        ambientGroundColor = below,
    };
}
