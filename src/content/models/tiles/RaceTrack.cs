namespace Kelvrano.Content;

/// <summary>Gives a race everything it builds its track from.</summary>
public static class RaceTrack
{
    public static void Dress(FSM race)
    {
        race.gantryStartPrefab = new Template("Start gantry", () =>
        {
            var gantry = new SceneObject("Start gantry");
            gantry.Add(new GantryStart { lightsCountdown = [new("Go"), new("Set"), new("Ready")] });
            Viewpoint(gantry);
            return gantry;
        });
        race.startLinePrefab = new Template("Start line", () => new SceneObject("Start line"));
        race.gantryEndPrefab = new Template("Finish gantry", () =>
        {
            var gantry = new SceneObject("Finish gantry");
            gantry.Add(new GantryFinish { particles = new("Confetti"), cam = Viewpoint(gantry), particlesAudioClip = Sounds.Win });
            return gantry;
        });
    }

    private static Camera Viewpoint(SceneObject gantry)
    {
        var eye = new SceneObject("Camera") { LocalPosition = new Vector3(0, 16, -36), LocalEuler = new Vector3(22, 0, 0) };
        eye.Add(new AudioListener { Enabled = false });
        eye.SetParent(gantry);
        return eye.Add(new Camera { Enabled = false });
    }
}
