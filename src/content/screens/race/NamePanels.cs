namespace Kelvrano.Content;

/// <summary>The ways a racer is named during a race.</summary>
internal static class NamePanels
{
    private const float TagWidth = 220;
    private const float TagHeight = 54;

    /// <summary>The label over a vehicle. The player's has a gold rim, and the place instead of the avatar.</summary>
    public static readonly Template<BillboardCanvas> Billboard = new("Billboard", RacerLabel);

    /// <summary>Avatar, name and level on a dark pill, against which every racer's colour can be read.</summary>
    public static UINamePanel Chip(float width, float height) => Widget<UINamePanel>("Racer", panel =>
    [
        Picture(Plates.Well(Plates.Round)).Inset(height / 4, height * 0.1f, 0, height * 0.1f),
        panel.spPlayerAvatar = Icon(null, height * 1.1f).At(Anchor.Left),
        panel.lbPlayerName = Figure(height * 0.48f).Aligned(TextAlign.Left).Inset(height * 1.15f, 0, height * 0.8f, 0),
        Icon(Icons.Experience, height * 0.72f).At(Anchor.Right, -height * 0.08f)
            .Holding(panel.lbLevel = Figure(height * 0.36f).Inset(4)),
    ]).Sized(width, height).With(panel => panel.autoDetect = false);

    /// <summary>Avatar and name alone: while the race runs, any number beside a name reads as its place.</summary>
    public static UINamePanel Brief(float avatarSize, float fontSize, TextAlign align) => Widget<UINamePanel>("Racer", panel =>
    [
        panel.spPlayerAvatar = Icon(null, avatarSize).At(Anchor.Left),
        panel.lbPlayerName = Figure(fontSize).Aligned(align).Inset(avatarSize + 14, 0, 12, 0),
        panel.lbLevel = Figure().Hidden(),
    ]).With(panel => panel.autoDetect = false);

    private static BillboardCanvas RacerLabel()
    {
        var crowding = new BillboardCrowding { elbowRoom = 8.5f };
        var label = crowding.billboard = Widget<BillboardCanvas>("Billboard", board =>
        [
            crowding.nameTag = Group("Tag",
                board.brakesGO = Picture(Plates.Card(Tone.Danger, Plates.Round)).Named("Brakes")
                    .AcrossBottom(40, above: -14, sides: 12).Hidden().Object,
                Picture(Plates.Well(Plates.Round)),
                board.uiNamePanel = Brief(TagHeight, 34, TextAlign.Center),
                board.nodeUserIndicator = Pin(board)),
            board.goLevelPlayer = Icon(Icons.GlyphTriangle, 42).CenteredOn(Anchor.Bottom, 0, -12),
        ]);
        label.canvas = label.Object.Add(new Canvas { Order = 0, ReceivesInput = false });
        label.offset = new Vector3(0, 2.8f, 0);
        label.scaleByDist = 0.00055f;
        label.maxDist = 110;
        return label.Sized(TagWidth, TagHeight).Pivoted(new Vector2(0.5f, -0.9f)).Carrying(crowding);
    }

    private static UIRect Pin(BillboardCanvas board) => Box("You",
        Picture(new Plate(Color.Clear) { Corner = Plates.Round, OutlineWidth = 5, OutlineColor = Theme.Gold }).Inset(-3),
        Picture(Plates.Hexagon(Tone.Main), board.lbPosition = Figure(58).Inset())
            .Sized(100, 88).At(Anchor.Left, -28)).Hidden();
}
