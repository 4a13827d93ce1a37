/*
 * Builds the widget trees that show ratings and hands their moving parts to the drawer components.
 * Bars makes one Bar record for each stat, and StatRow fills that record with the sliders, labels
 * and arrows it creates. RhombusChart stacks grid rings from large to small and lays the caller's
 * shapes over them. Values are not set here: sliders start at zero, and highlights, scores and
 * arrows start hidden.
 */
namespace Kelvrano.Content;

/// <summary>A vehicle's ratings, as bars and as a rhombus.</summary>
public static class StatWidgets
{
    /// <summary>
    /// A row's fixed columns: the name on the left, the score and trail on the right. The groove
    /// takes what is left, so at a width of 844 it gets 844 - 256 - 184 = 404.
    /// </summary>
    private const float NameWidth = 256;
    private const float ScoreWidth = 100;
    private const float TrailWidth = 84;
    private const float GrooveHeight = 50;
    private const float AxisIcon = 64;

    private static readonly Plate Spotlight =
        new(Theme.Gold.WithAlpha(0.16f)) { Corner = 22, OutlineWidth = 4, OutlineColor = Theme.Gold };

    /// <summary>Three rows. <paramref name="trailing"/> gives what follows a row's number, such as an upgrade's gain.</summary>
    public static UIStatsBarDrawer Bars(
        float width = 844, float rowHeight = 92, Func<UIStatsBarDrawer.BarStat, ISceneElement>? trailing = null) =>
        Widget<UIStatsBarDrawer>("StatBars", drawer => Enum.GetValues<UIStatsBarDrawer.BarStat>().Select(stat =>
            StatRow(drawer.bars[stat] = new(), stat, trailing?.Invoke(stat)).AcrossTop(rowHeight, (int)stat * rowHeight)))
            .Sized(width, 3 * rowHeight);

    /// <summary>Shapes made by <see cref="Rhombus"/> on a grid, with an icon at the end of each axis.</summary>
    public static UIRect RhombusChart(float size, params IEnumerable<UIRomboidDrawer> shapes) => Box("RhombusChart",
        Box("Plot",
            GridRing(1, Theme.Ink),
            GridRing(2 / 3f, Theme.Deep),
            GridRing(1 / 3f, Theme.Ink)).Holding(shapes).Inset(AxisIcon + 8),
        Icon(Icons.StatTopSpeed, AxisIcon).At(Anchor.Top),
        Icon(Icons.StatAcceleration, AxisIcon).At(Anchor.Right),
        Icon(Icons.StatHandling, AxisIcon).At(Anchor.Bottom),
        Icon(Icons.StatBrake, AxisIcon).At(Anchor.Left)).Sized(size);

    /// <summary>A see-through shape that covers its parent.</summary>
    public static UIRomboidDrawer Rhombus(Color color) =>
        Box("Rhombus").Add(new UIRomboidDrawer { Color = color.WithAlpha(0.6f), duration = 0.4f })
            .Carrying(new Outline { Color = color.Lighter(0.3f), Width = 5 });

    /// <summary>
    /// Four equal values make an even rhombus, with reach as the share of the full axis. Rings are
    /// opaque, so a larger one must come before a smaller one or it would cover it.
    /// </summary>
    private static UIRomboidDrawer GridRing(float reach, Color color) =>
        Box("Ring").Add(new UIRomboidDrawer { Color = color, value0 = reach, value1 = reach, value2 = reach, value3 = reach })
            .Carrying(new Outline { Color = Tone.Muted.Top, Width = 3 });

    /// <summary>
    /// Fills the bar record while building the row, so the record must exist before the call. The
    /// highlight comes first to lie behind the rest. The three sliders share one groove: Current
    /// covers Upgraded, which shows just where it reaches further, and Preselected is a thinner
    /// strip over both, 20 high against 36. The trailing element shares its place with the arrows.
    /// </summary>
    private static UIRect StatRow(UIStatsBarDrawer.Bar bar, UIStatsBarDrawer.BarStat stat, ISceneElement? trailing) => Box(
        $"{stat}",
        bar.nodeHighlight = Picture(Spotlight).Named("Highlight")
            .Inset(-18, 3, -14, 3).Hidden().Object,
        Body(TermOf(stat), 35).With(name => name.Wrap = false).Aligned(TextAlign.Left)
            .Sized(NameWidth - 12, GrooveHeight).At(Anchor.Left),
        Box("Middle", Picture(Plates.Well(18),
            bar.sliders[UIStatsBarDrawer.Bar.BarType.Upgraded] = Filling(Tone.Confirm, 7),
            bar.sliders[UIStatsBarDrawer.Bar.BarType.Current] = Filling(Tone.Calm, 7),
            bar.sliders[UIStatsBarDrawer.Bar.BarType.Preselected] = Filling(Tone.Main, 15)).Named("Groove")
            .With(groove => (groove.Rect.AnchorMin, groove.Rect.AnchorMax) = (Anchor.Left, Anchor.Right))
            .With(groove => groove.Rect.SizeDelta = new Vector2(0, GrooveHeight)))
            .Inset(NameWidth, 0, ScoreWidth + TrailWidth, 0),
        bar.lbScore = Figure(46).Aligned(TextAlign.Right).Sized(ScoreWidth - 8, 62).At(Anchor.Right, -TrailWidth - 4).Hidden(),
        Box("Trail",
            bar.nodeComparisionUp = Arrow(Theme.Good, 180).Named("Better"),
            bar.nodeComparisionDown = Arrow(Theme.Bad, 0).Named("Worse"))
            .Holding(trailing is null ? [] : [trailing.Inset()]).Sized(TrailWidth, 62).At(Anchor.Right));

    /// <summary>
    /// A slider used purely as a gauge: it takes no input, and its value is set from code.
    /// </summary>
    private static Slider Filling(Tone tone, float margin)
    {
        var filling = Picture(Plates.Flat(tone, 12)).Named("Filling");
        // The value is set last, once the slider knows its filling, so that the bar starts out
        // empty.
        return Box("Track", filling).Inset(7, margin, 7, margin)
            .Add(new Slider { Filling = filling.Rect, Interactable = false, Enabled = false })
            .With(slider => slider.SetQuietly(0));
    }

    /// <summary>
    /// The glyph points down unturned, so 180 degrees gives the upward arrow for a better value.
    /// </summary>
    private static UIRect Arrow(Color color, float degrees) =>
        Icon(Icons.GlyphTriangle, 44).Tinted(color).Turned(degrees)
            .Carrying(new Outline { Color = Theme.Ink, Width = 5 }).Hidden().Rect;

    /// <summary>
    /// The last arm serves Handling but also catches any other value, so a new stat would silently
    /// get the handling term.
    /// </summary>
    private static string TermOf(UIStatsBarDrawer.BarStat stat) => stat switch
    {
        UIStatsBarDrawer.BarStat.TopSpeed => "stat_top_speed",
        UIStatsBarDrawer.BarStat.Acceleration => "stat_acceleration",
        _ => "stat_handling",
    };
}
