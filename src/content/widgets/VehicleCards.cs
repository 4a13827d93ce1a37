/*
 * Builds vehicle cards in two moves: a component goes onto an empty box, then helpers create its
 * pictures and labels and store them in its fields while nesting them. Framed lays a card's face
 * over one frame for each rarity, and Fitting scales the finished body. The drawer, reward and
 * store cards use these helpers and measures too, so a change here reaches them. Later children
 * are drawn over earlier ones, which makes argument order matter.
 */
namespace Kelvrano.Content;

/// <summary>The vehicle tile and its level bar. They are drawn at one size and scaled to the width asked for.</summary>
public static partial class VehicleCards
{
    public const float TileWidth = 236;

    private const float CardHeight = 272;
    private const float BarHeight = 48;
    private const float BarGap = 4;
    private const float FrameWidth = 8;
    private const float CardCorner = 34;
    private const float CardDrop = 8;
    private const float BarCorner = 17;

    /// <summary>
    /// Framed looks up a tone for each value of Rarity, so a new rarity needs one here as well.
    /// </summary>
    public static readonly RarityProp<Tone> FrameTones = new()
    {
        common = new(0x45d63c, 0x2fbe2a),
        rare = new(0x5f86ff, 0x4468ff),
        epic = new(0xb45cff, 0x8f3ff0),
        legendary = new(0xffdc2e, 0xffc400),
    };

    /// <summary>The cell that a tile needs.</summary>
    public static Vector2 TileSize(float width = TileWidth, bool withLevelBar = true) =>
        new Vector2(TileWidth, CardHeight + (withLevelBar ? BarGap + BarHeight : 0)) * (width / TileWidth);

    /// <summary>A tile with its button, new tag and grey look when not owned; switch off what is not wanted.</summary>
    public static UIVehicle Tile(float width = TileWidth, bool withLevelBar = true)
    {
        var tile = Box("VehicleTile").Add(new UIVehicle
        {
            allowButton = true,
            showRibbonIfNew = true,
            useGrayscaleIfNotOwned = true,
            showLevelBarIfOwned = withLevelBar,
        });
        // Kept in a variable because it is used twice: as an overlay on the face and in the list
        // of what to hide when not owned.
        var level = Level(tile, 44).AcrossBottom(60, 10);
        tile.toHideWhenNotOwned = [level];
        // The ring comes before the frame, which covers its middle and leaves a border. The veil
        // comes after, to dim the face.
        var body = Box("Body",
            Box("Card",
                tile.spSelectedIndicator = SelectionRing().Hidden(),
                Framed(tile, level),
                tile.spVeilLocked = Picture(Plates.Flat(Tone.Panel.Bottom.WithAlpha(0.36f), CardCorner)).Named("Locked")
                    .Hidden().Object,
                tile.nodeTagNew = NewTag()).AcrossTop(CardHeight));
        // Without the bar, levelBar stays unset; showLevelBarIfOwned above follows the same flag.
        if (withLevelBar)
            body.Holding(tile.levelBar = LevelBar().At(Anchor.Bottom));
        tile.btn = Pressable(Box("TileButton"), tile.Pressed);
        // The press effect is aimed at the body, so the picture moves and the outer widget keeps
        // its cell.
        tile.btn.Object.Require<UIButtonBlop>().tweenTarget = body;
        return tile.Fitting(body.Holding(tile.btn), TileSize(TileWidth, withLevelBar), width);
    }

    public static UIVehicleLevelBar LevelBar(float width = TileWidth - 12) => Widget<UIVehicleLevelBar>("LevelBar", bar =>
    {
        // Made ahead of the list because the shine needs its object. It lies over the blue filling
        // and covers it when shown, bringing its arrow along.
        bar.spUpgradeReady = BarFilling(Tone.Confirm).Named("Ready").Holding(UpgradeArrow()).Hidden();
        bar.barShinyEffect = bar.spUpgradeReady.Object.Add<ShineSweep>();
        return
        [
            bar.node = Picture(Plates.Well(BarCorner),
                bar.spProgressBar = BarFilling(Tone.Calm),
                bar.spUpgradeReady,
                bar.lbProgress = Figure(33).Inset(20, 0, 20, 0),
                bar.rootUpgradeAvailable = UpgradeNotice()).Named("Bar").Object,
        ];
    }).Sized(width, BarHeight);

    /// <summary>
    /// Scaling the body does not change its own size, so the widget is given the scaled size for
    /// layouts to read. Pass drawnSize unscaled: 236 by 324 at a width of 118 gives a scale of 0.5
    /// and a widget of 118 by 162.
    /// </summary>
    private static T Fitting<T>(this T widget, UIRect body, Vector2 drawnSize, float width) where T : Component
    {
        var scale = width / drawnSize.X;
        return widget.Holding(body.Sized(drawnSize.X, drawnSize.Y).Scaled(scale)).Sized(width, drawnSize.Y * scale);
    }

    private static Image Framed(VehicleFace face, params IEnumerable<ISceneElement> overlays) => Framed(
        (rarity, frame) => face.rarityBorders[rarity] = frame,
        [face.spBackground = TerrainBackground(), face.spThumbnail = Thumbnail().Hidden(), .. overlays]);

    /// <summary>The layers of a card's face, inside a hidden frame for each rarity.</summary>
    private static Image Framed(Action<Rarity, SceneObject> wireFrame, params IEnumerable<ISceneElement> layers)
    {
        // The frames go in before the layers. The background is inset by FrameWidth, so 8 units of
        // the frame show around it as a rim.
        var frames = Box("Frames");
        foreach (var rarity in Enum.GetValues<Rarity>())
        {
            var frame = Picture(Plates.Flat(FrameTones[rarity], CardCorner - Theme.Stroke)).Named($"{rarity}Frame");
            frames.Holding(frame.Hidden());
            wireFrame(rarity, frame.Object);
        }
        // The dark well shows past the face as a 6-unit outline, and as 14 units at the bottom,
        // which gives the card its thick lower edge.
        return Picture(Plates.Well(CardCorner),
            Box("Face", frames).Holding(layers).Inset(Theme.Stroke, Theme.Stroke, Theme.Stroke, Theme.Stroke + CardDrop))
                .Named("Frame");
    }

    private static Image TerrainBackground() =>
        Picture(Plates.Flat(Tone.Muted, 20), Picture(Icons.CardStreak).With(streak => streak.KeepAspect = false))
            .Named("Background").Inset(FrameWidth);

    private static Image Thumbnail() => Picture(null).Named("Thumbnail").Inset(6, 10, 6, 42);

    /// <summary>
    /// Returns the parts through out parameters because its callers keep them in different
    /// component types. The flash is present but fully transparent until its alpha is raised.
    /// </summary>
    private static UIRect CoinsBar(out Image flash, out Label text) => Picture(Plates.Well(BarCorner),
        flash = Picture(Plates.Flat(Color.White, BarCorner)).Tinted(Color.White.WithAlpha(0)),
        text = Figure(33).Inset(12, 0, 12, 0)).Named("CoinsBar").Hidden().Rect;

    /// <summary>
    /// The negative gap draws the number closer to the word, and both hug their text so the row
    /// stays tight at any level.
    /// </summary>
    private static UIRect Level(VehicleFace face, float size) =>
        Row(-7, Heading("card_level", size).HugWidth(), face.lbLevel = Figure(size).HugWidth()).Named("Level");

    private static UIRect SelectionRing() =>
        Picture(Plates.Card(new Tone(Color.White, Theme.Cyan), CardCorner + 12)).Named("Selected").Inset(-13)
            .Pulsing(1.025f, 1).Rect;

    private static UIRect NewTag() =>
        Picture(Plates.Card(Tone.Danger, 18), Heading("card_new", 32).Inset(6, 0, 6, 0)).Named("NewTag")
            .Sized(116, 52).CenteredOn(Anchor.TopLeft, 52, -16).Turned(8).Pulsing(1.1f).Hidden().Rect;

    private static Image BarFilling(Tone tone) => Picture(Plates.Flat(tone, BarCorner - 5)).Named("Filling").Inset(Theme.Stroke);

    private static Image UpgradeArrow() => Icon(Icons.Upgrade, 52).CenteredOn(Anchor.Left, 14, 4).Pulsing(1.18f, 0.9f);

    /// <summary>
    /// Hangs from 4 to 40 units below its bar and is wider than a tile. TileSize does not count it,
    /// so a layout must leave that room itself.
    /// </summary>
    private static UIRect UpgradeNotice() =>
        Heading("card_upgrade_available", 26).Tinted(Theme.Good).Named("UpgradeAvailable")
            .Sized(300, 36).CenteredOn(Anchor.Bottom, 0, -22).Pulsing().Hidden().Rect;
}
