/*
 * Lays out the strip across the top of the menu and fills in the UITopBar behind it. Build runs
 * its children in order, and the helpers both place what they make and store the labels, targets
 * and sequences in the bar or its counters. Origins comes last and gives all three counters one
 * shared starting point for their flying icons. Pulse is public, so the swell that a counter uses
 * can be given to other scene objects too.
 */
namespace Kelvrano.Content;

/// <summary>The bar at the head of the menu: the player on the left, then trophies, coins and gems.</summary>
internal static class TopBar
{
    private const float CounterWidth = 228;

    public static UITopBar Build() => Widget<UITopBar>("TopBar", bar =>
    [
        Picture(Plates.Card(new Tone(0x2a3080, 0x1f2468), corner: 0)).Named("Plate").Solid().Inset(-10, -10, -10, 0),
        Player(bar).At(Anchor.Left, 16, 3),
        Row(12,
            Counter(bar.trophies, "Trophies", Icons.Trophy, Sounds.Trophy, bar.Pressed_GoToLeagueProgression,
                bar.OnDebugTrophiesSet),
            Counter(bar.coins, "Coins", Icons.Coin, Sounds.Coin, () => bar.GotoStore("coins_pile"), bar.OnDebugCoinsSet),
            Counter(bar.hardCurrency, "Gems", Icons.Gem, Sounds.Gem, () => bar.GotoStore("gems_handful"), bar.OnDebugHCSet))
            .Inset(356, 0, 16, 6),
        Origins(bar),
    ]).AcrossTop(Theme.TopBarHeight);

    /// <summary>A swell for whatever has just caught flying icons.</summary>
    public static KoxSequence Pulse(SceneObject target) =>
        target.Sequence(Step.Scale(target, 1, 0), Step.Scale(target, 1.18f, 0.12f, Ease.OutQuad).AndBack());

    /// <summary>
    /// The level hexagon is added last so that it lies over its neighbours. It spans 118 to 186
    /// from the left while the experience well starts at 152, which is why the fill and the figure
    /// in that well are inset further on the left than on the right.
    /// </summary>
    private static Button Player(UITopBar bar)
    {
        var panel = Box("Player").Sized(330, 116).Add<UINamePanel>();
        return Pressable(panel.Holding(
            Picture(Plates.Card(Tone.Calm, 28), panel.spPlayerAvatar = Picture(null).Inset(10)).Sized(112).At(Anchor.Left),
            panel.lbPlayerName = Figure(38).Aligned(TextAlign.Left).Plain().Sized(204, 52).At(Anchor.TopLeft, 126),
            Picture(Plates.Well(18),
                bar.spXpProgress = Picture(Plates.Flat(Tone.Calm, 14)).Inset(18, 5, 5, 5),
                bar.lbXpProgress = Figure(30).Named("Experience").Inset(30, 0, 6, 0))
                    .Sized(176, 48).At(Anchor.BottomLeft, 152, 6),
            Picture(Plates.Hexagon(Tone.Magic), panel.lbLevel = Figure(32).Inset(8, 0, 8, 0))
                .Sized(68, 60).At(Anchor.BottomLeft, 118)), bar.Pressed_ChangeName);
    }

    private static Button Counter(
        UITopBar.Counter counter, string name, Sprite icon, AudioClip arrival, Action pressed, Action<int> edited)
    {
        // The face takes 204 of the counter's 228 and stands at the right, which leaves 24 on the
        // left for the icon to overhang. The target is centred close to that edge, where the icon
        // stands.
        var face = Picture(Plates.Well(26),
            counter.target = Box("Target").Sized(60).CenteredOn(Anchor.Left, 12),
            counter.label = Figure(46).Aligned(TextAlign.Left).Inset(-2, 0, 10, 0)).Sized(CounterWidth - 24, 76).At(Anchor.Right);
        // The icon is the label's first character, enlarged to stand on the edge of the well.
        var glyph = counter.label.Pose(0);
        (glyph.Scale, glyph.Offset) = (new Vector3(1.5f), new Vector3(-10, 0, 0));
        (counter.seqPulse, counter.clipFX) = (Pulse(face.Object), arrival);
        // The delegate reads counter.target when it runs, not here, so a burst follows whatever
        // target the counter holds by then.
        counter.fxPrefab = new(name, () => Overlays.Burst(icon, counter.target));
        return Pressable(Box(name, face).Sized(CounterWidth, 120), pressed)
            .Holding(DeveloperKit.Only(() => DeveloperKit.NumberEditor(counter.label, edited)));
    }

    /// <summary>A race's rewards burst from the vehicle on the home page.</summary>
    private static UIRect Origins(UITopBar bar) => Box("FlyingIcons",
        bar.trophies.origin = bar.coins.origin = bar.hardCurrency.origin =
            Box("Origin").Sized(0).CenteredOn(Anchor.Top, 0, -800));
}
