/*
 * Builds the screen that covers a change of scene and wires it to the Loading component, which
 * holds the parts as fields. Two shutters carry the same pair of clips, named by constants on
 * Loading, and close over the splash or the line-up. The line-up has one row per racer, and its
 * panels and background images go into arrays with matching indexes. Node names double as
 * animation paths, so they must agree with the clips.
 */
namespace Kelvrano.Content;

/// <summary>The transition between scenes: two shutters that meet, and behind them the splash or the racers' line-up.</summary>
internal static class LoadingScene
{
    private const int Racers = 4;
    private const float WipeSeconds = 0.22f;
    /// <summary>
    /// Distance from the closed position, where the blade's lower edge lies on the middle of the
    /// screen. It exceeds the blade's height of 1400.
    /// </summary>
    private const float ShutterTravel = 1500;
    private const float ShutterTilt = 14;
    private const float LineUpSeconds = 1.7f;

    // Only the transition is kept across the load; the backdrop gives way to the new scene.
    public static SceneObject Build() => Node("Scene", Canvas("Background", DrawOrder.Backdrop, Backdrop()), Transition());

    /// <summary>
    /// The blocker is invisible but hittable, so it catches presses meant for whatever lies
    /// beneath. The shutters stand at 14 and 194 degrees, half a turn apart, so their edges are
    /// parallel when they meet.
    /// </summary>
    private static Loading Transition() => Widget<Loading>("Loading", loading =>
    [
        Box("Blocker").Add(new Image { Color = Color.Clear, Hittable = true }),
        loading.nodeBackground = Branding.Splash(),
        loading.animRacePlayers = LineUp(loading),
        loading.animWipe = Shutter(Tone.Calm, side: 1),
        loading.animWipeReverse = Shutter(Tone.Main, side: -1).Turned(180 + ShutterTilt),
    ]).Carrying(new Canvas { Order = DrawOrder.Loading });

    /// <summary>One half of the wipe. Both play the same clips; the second is turned about.</summary>
    private static AnimationPlayer Shutter(Tone edge, int side)
    {
        var blade = Picture(Plates.Flat(new Tone(Theme.Deep, Tone.Backdrop.Top)),
            Picture(Plates.Card(edge, corner: 0)).AcrossBottom(60, above: 120),
            Chequers().AcrossBottom(120)).Named("Blade").Sized(2800, 1400).At(Anchor.Center).Pivoted(Anchor.Bottom);
        var closing = Slide(Loading.WipeClip, ShutterTravel, 0, Ease.OutCubic);
        // Both halves close at the same time, so only one carries the sound event; otherwise the
        // wipe would be heard twice.
        if (side > 0)
            closing.Event(0, _ => SoundManager.Instance.Play(Sounds.Wipe));
        return Box("Shutter", blade).Turned(ShutterTilt)
            .Add(new AnimationPlayer { Clips = [closing, Slide(Loading.WipeOutClip, 0, ShutterTravel, Ease.InCubic)] });
    }

    /// <summary>
    /// Moves the blade inside its turned parent, so "up" follows the shutter's tilt. That is how
    /// one clip sends the two halves in opposite directions.
    /// </summary>
    private static AnimationClip Slide(string name, float from, float to, Ease ease) =>
        new AnimationClip(name).Position("Blade", (0, new Vector3(0, from, 0)), (WipeSeconds, new Vector3(0, to, 0), ease));

    /// <summary>
    /// Columns run from -22 to 21 at 60 units apart, alternating between the top and bottom of a
    /// strip two squares high. In C# an odd negative number gives -1 for % 2, so testing against 0
    /// still sorts it correctly.
    /// </summary>
    private static Image Chequers() => Picture(null, Enumerable.Range(-22, 44).Select(column =>
        Icon(null, 60).At(column % 2 == 0 ? Anchor.Top : Anchor.Bottom, column * 60))).Tinted(Theme.Ink);

    private static AnimationPlayer LineUp(Loading loading)
    {
        // Has to exist before the rows are made, because RacerRow writes its image into it. The
        // spread on the next line builds all the rows at once.
        loading.playersBGs = new Image[Racers];
        loading.playersPanels = [.. Enumerable.Range(0, Racers).Select(index => RacerRow(loading, index))];
        var entrance = new AnimationClip("LineUp", LineUpSeconds);
        for (var i = 0; i < Racers; i++)
        {
            // Rows start 0.12 seconds apart, from the left for even indexes and the right for odd.
            // The last starts at 0.36 and lands at 0.81, well within the clip's 1.7 seconds.
            var start = 0.12f * i;
            var offstage = new Vector3(i % 2 == 0 ? -1200 : 1200, 0, 0);
            entrance.Position($"Column/Racer{i}/Card", (start, offstage), (start + 0.45f, Vector3.Zero, Ease.OutBack));
        }
        return Box("LineUp",
            Backdrop(),
            Rays(Color.White.WithAlpha(0.1f), 2400),
            Title("loading_get_ready", 120).Tinted(Theme.Gold).At(Anchor.Top, 0, -130),
            Column(56, loading.playersPanels).Inset(0, 320, 0, 190),
            Spinner().At(Anchor.Bottom, 0, 70)).Add(new AnimationPlayer { Clips = [entrance] });
    }

    /// <summary>
    /// Row 0 hides its versus badge because the badge sits above its row, in the gap to the
    /// previous one, and the first row has none before it.
    /// </summary>
    private static SceneObject RacerRow(Loading loading, int index) => Box($"Racer{index}", Widget<UINamePanel>("Card", panel =>
    [
        Picture(Plates.Card(index == 0 ? Tone.Calm : Tone.Muted, Theme.PanelCorner, drop: 10)),
        Box("Watermark", loading.playersBGs[index] = Icon(null, 460).Tinted(Color.White.WithAlpha(0.12f)).At(Anchor.Right, 60)
            .Turned(-12)).Inset(6, 6, 6, 16).Clipping(Theme.PanelCorner - 6),
        Picture(Plates.Well(Theme.Corner, 0.85f),
            panel.lbPlayerName = Heading(size: 76).Plain().Aligned(TextAlign.Left).Inset(90, 0, 24, 0))
            .Sized(700, 124).At(Anchor.Left, 210, 56),
        panel.spPlayerAvatar = Icon(null, 240).At(Anchor.Left, 26, 4),
        Icon(Icons.Experience, 104).At(Anchor.Left, 290, -70).Holding(panel.lbLevel = Figure(48).Inset(12)),
        Versus().With(badge => badge.Object.Active = index > 0),
    ]).With(panel => panel.autoDetect = false)).Sized(960, 300);

    private static Image Versus() =>
        Picture(Plates.Hexagon(Tone.Danger), Heading("loading_versus", 50).Inset()).Sized(132, 114).CenteredOn(Anchor.Top, 0, 34);
}
