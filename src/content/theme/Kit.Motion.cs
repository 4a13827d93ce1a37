namespace Kelvrano.Content;

// Idle movement, which keeps a still screen alive.
public static partial class Kit
{
    /// <summary>A sunburst that turns slowly, for behind something to be proud of.</summary>
    public static Image Rays(Color color, float size) => Icon(Icons.Rays, size).Tinted(color).Spinning(seconds: 40);

    /// <summary>Three hexagons that swell in turn while the player waits.</summary>
    public static UIRect Spinner()
    {
        const float Beat = 0.16f;
        var wave = new AnimationClip("Wave", length: 6 * Beat, loops: true);
        var spinner = Box("Spinner").Sized(260, 80);
        for (var i = 0; i < 3; i++)
        {
            spinner.Holding(Picture(Plates.Hexagon(Tone.Main)).Named($"Dot{i}")
                .Sized(70, 62).CenteredOn(Anchor.Center, (i - 1) * 90));
            wave.Scale($"Dot{i}",
                (i * Beat, 0.65f), ((i + 1.5f) * Beat, 1.1f, Ease.OutQuad), ((i + 3) * Beat, 0.65f, Ease.InQuad));
        }
        return spinner.Playing(wave);
    }

    /// <summary>Plays a clip whenever the element appears.</summary>
    public static T Playing<T>(this T element, AnimationClip clip) where T : ISceneElement =>
        element.Carrying(new AnimationPlayer { Clips = [clip], PlaysOnEnable = true });

    public static T Spinning<T>(this T element, float seconds) where T : ISceneElement =>
        element.Carrying(new RotationObject { angularVelocity = new Vector3(0, 0, -360 / seconds) });

    /// <summary>Breathes in and out. It takes over the scale, so a button wants a box around it for this.</summary>
    public static T Pulsing<T>(this T element, float scale = 1.06f, float seconds = 1.4f) where T : ISceneElement =>
        element.Playing(new AnimationClip("Pulse", loops: true)
            .Scale("", (0, 1f), (seconds / 2, scale, Ease.InOutSine), (seconds, 1f, Ease.InOutSine)));
}
