namespace Kelvrano.Content;

/// <summary>The ways a racer is named during a race.</summary>
internal static class NamePanels
{
    /// <summary>Four of them fit side by side over the grid.</summary>
    private const float TagWidth = 192;

    /// <summary>Avatar, name and level on a dark pill, against which every racer's colour can be read.</summary>
    public static UINamePanel Chip(float width, float height) => Widget<UINamePanel>("Racer", panel =>
    [
        Picture(Plates.Well(Plates.Round, 0.85f)).Inset(height / 4, height * 0.1f, 0, height * 0.1f),
        panel.spPlayerAvatar = Icon(null, height * 1.1f).At(Anchor.Left),
        panel.lbPlayerName = Figure(height * 0.48f).Aligned(TextAlign.Left).Inset(height * 1.15f, 0, height * 0.8f, 0),
        Icon(Icons.Experience, height * 0.72f).At(Anchor.Right, -height * 0.08f)
            .Holding(panel.lbLevel = Figure(height * 0.36f).Inset(4)),
    ]).Sized(width, height).With(panel => panel.autoDetect = false);

    /// <summary>The label over a vehicle. The player's also carries a gold pin with the place.</summary>
    public static readonly Template<BillboardCanvas> Billboard = new("Billboard", RacerLabel);

    private static BillboardCanvas RacerLabel() => Widget<BillboardCanvas>("Billboard", board =>
    [
        board.goLevelPlayer = Icon(Icons.GlyphTriangle, 34).CenteredOn(Anchor.Bottom, 0, -2),
        board.uiNamePanel = Tag(),
        board.brakesGO = Icon(Icons.StatBrake, 44).CenteredOn(Anchor.BottomRight, -4, 62).Hidden().Object,
        board.nodeUserIndicator = Picture(Plates.Hexagon(Tone.Main), board.lbPosition = Figure(60).Inset())
            .Named("You").Sized(104, 92).At(Anchor.Bottom, 0, 48).Hidden().Object,
    ]).Sized(TagWidth, 150).Pivoted(new Vector2(0.5f, -0.3f)).With(board =>
    {
        board.canvas = board.Object.Add(new Canvas { Order = 0, ReceivesInput = false });
        (board.offset, board.scaleByDist, board.maxDist) = (new Vector3(0, 2.8f, 0), 0.00055f, 110);
    });

    // Without the level: over a vehicle, any number reads as its place.
    private static UINamePanel Tag() => Widget<UINamePanel>("Racer", panel =>
    [
        Picture(Plates.Well(Plates.Round, 0.85f)),
        panel.spPlayerAvatar = Icon(null, 50).At(Anchor.Left, -2),
        panel.lbPlayerName = Figure(34).Inset(46, 0, 4, 0),
        panel.lbLevel = Figure().Hidden(),
    ]).AcrossBottom(52).With(panel => panel.autoDetect = false);
}
