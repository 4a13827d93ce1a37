/*
 * Photographs one sample track in every landscape, without a race being driven. Each round opens a
 * bare track, takes the start through the countdown camera, five tiles through a camera of its
 * own, and the finish through the gantry's camera. That makes seven pictures per landscape, named
 * after it.
 */
namespace Kelvrano.Playtest;

internal static class LandscapeTour
{
    // Every terrain, those that no shipped level uses included, and every kind of bend.
    private const string Sampler = "r0r1r4o0o3o5w0w2w3s2s0t5t2a0a1r0";
    private const float Distance = 85;

    /// <summary>
    /// Tile counts from zero, at two characters of Sampler each: 8 is w3, 11 is t5 and 14 is a1.
    /// Inserting a tile into Sampler shifts the numbers after it.
    /// </summary>
    private static readonly (string Name, int Tile)[] Views =
        [("asphalt", 0), ("offroad", 3), ("water", 8), ("snow-and-rails", 11), ("air", 14)];

    [TourLeg(390)]
    public static void Landscapes()
    {
        foreach (var landscape in Enum.GetValues<Landscape>())
        {
            using var game = new Player(BareTrack.Open());
            var race = BareTrack.Decorated(new LevelData { level = Sampler, tilesetIdx = (int)landscape });
            var name = landscape.ToString().ToLowerInvariant();
            race.gantryStart.SetCountDown(1);
            game.Through(race.countdownCamera, $"{name}-start");

            var camera = Stage.Add(new SceneObject("Camera")).Add(new Camera { FieldOfView = 50, Enabled = false });
            camera.Object.Euler = new Vector3(50, 0, 0);
            foreach (var (view, tile) in Views)
            {
                // Stepping back along the view direction keeps the tile in the middle of the
                // picture. Forward follows from the tilt, which is therefore set before the loop.
                camera.Object.Position = race.map.tiles[tile].instance.Position - camera.Object.Forward * Distance;
                game.Through(camera, $"{name}-{view}");
            }
            race.gantryEnd.particles.Active = true;
            game.Wait(1).Through(race.gantryEnd.cam, $"{name}-finish");
        }
    }

    /// <summary>
    /// Switches the camera on for one picture only, so that no earlier view is still drawing when
    /// the next one is taken.
    /// </summary>
    private static void Through(this Player game, Camera camera, string name)
    {
        camera.Enabled = true;
        game.Picture(name);
        camera.Enabled = false;
    }
}
