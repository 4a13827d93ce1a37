/*
 * Builds the canvas over a race and connects it to the FSM that runs the race. Build creates the
 * hud with its states, and InRace gathers what is seen while driving: place, clock, minimap, speed
 * buttons, message feed and the ranking drawer. The helpers store their labels and nodes in the
 * hud as they go, and some read what an earlier one stored, so the order of the calls matters.
 * Later children lie over earlier ones, which puts the finish screen above the race display.
 */
namespace Kelvrano.Content;

/// <summary>All that is drawn over a race. Its parts hang on corners, so one layout serves both orientations.</summary>
internal static class RaceDisplay
{
    public const float Edge = 20;
    public const float TopHeight = 180;

    private const float SpeedButtonSize = 112;

    /// <summary>Lets the race show through.</summary>
    public static readonly Color Glass = Theme.Ink.WithAlpha(0.85f);

    /// <summary>
    /// The glitch effect sits on the race camera, and the canvas is needed by the rotate button, so
    /// both exist before the hud is built. The countdown takes its state from race.hud and can only
    /// follow once that is assigned.
    /// </summary>
    public static Canvas Build(FSM race)
    {
        var glitch = race.raceCamera.Object.Add<AnalogGlitch>();
        var canvas = Canvas("Display", DrawOrder.RaceDisplay);
        race.hud = Widget<UIHUD>("Hud", hud =>
        [
            hud.spFlashVFX = Picture(Plates.Flat(Theme.Gold.Lighter(0.7f).WithAlpha(0.4f))).Named("Flash")
                .Tinted(Color.White.WithAlpha(0)),
            hud.inGameNode = InRace(hud, canvas, glitch)
                .Holding(DeveloperKit.Only(() => RaceTools.Build(race))),
            hud.stateShowFinishPos.node = RaceSignals.FinishPlace(hud.stateShowFinishPos),
            hud.stateFinish = FinishScreen.Build(hud),
        ]);
        var go = RaceSignals.Go();
        // Added to the sequences already there, so those keep their places and the new word comes
        // last.
        race.raceStartSequences = [.. race.raceStartSequences, go];
        return canvas.Holding(race.hud, race.hud.stateCountDown.node = RaceSignals.Countdown(race.hud.stateCountDown), go);
    }

    private static UIRect InRace(UIHUD hud, Canvas canvas, AnalogGlitch glitch)
    {
        // Built before the rest because the rotate button needs a reference to it, though it is
        // placed last.
        var ranking = RankingPanel.Build(hud);
        // The arguments run from top to bottom, and the feed must come before the Top box:
        // OrientationButton reads hud.messageFeed.Object while that box is being built.
        var inRace = SafeBox("InRace",
            hud.nodeDebuffAnticipation = RaceSignals.MissileWarning(hud),
            hud.messageFeed = Feed(),
            Box("Top",
                Place(hud),
                Clock(hud),
                hud.followedRival = NamePanels.Chip(400, 76).Named("Followed").At(Anchor.TopLeft, Edge, -TopHeight - Edge - 10),
                Column(10, hud.nodeFFWButtons = SpeedButtons(hud, glitch), OrientationButton(hud, canvas, ranking))
                    .Gathered(Anchor.TopRight).Sized(240, 250).At(Anchor.TopRight, -Edge, -Edge)),
            Box("Bottom", ranking));
        // The clip finds its targets by name, so the boxes must stay called Top and Bottom. Only
        // these two slide in, over half a second; the missile warning and the feed lie outside
        // them and stay put.
        return inRace.Playing(new AnimationClip("Entrance")
            .AnchoredPosition("Top", (0, new Vector2(0, 300)), (0.5f, Vector2.Zero, Ease.OutCubic))
            .AnchoredPosition("Bottom", (0, new Vector2(0, -760)), (0.5f, Vector2.Zero, Ease.OutCubic)));
    }

    private static Image Place(UIHUD hud) => Picture(Plates.Card(Tone.Panel, drop: 6),
        hud.lbPosition = Figure(130).Named("Place").Tinted(Theme.Gold).Inset(0, 0, 0, 40),
        Heading("hud_place", 30).Tinted(Theme.Quiet).AcrossBottom(40, above: 16))
        .Sized(190, TopHeight).At(Anchor.TopLeft, Edge, -Edge);

    /// <summary>
    /// It runs from 226, which is 16 past the place card, to 816. On a portrait width of 1080 the
    /// column of buttons starts at 820, so there is no room to widen either.
    /// </summary>
    private static Image Clock(UIHUD hud) => Picture(Plates.Flat(Glass, Theme.Corner),
        hud.lbRaceTime = Figure(56).Named("RaceTime").Aligned(TextAlign.Left).Sized(330, 76).At(Anchor.TopLeft, 28, -14),
        hud.lbSpeed = Figure(46).Named("Speed").Tinted(Theme.Cyan).Aligned(TextAlign.Right)
            .Sized(220, 76).At(Anchor.TopRight, -24, -16),
        Minimap().AcrossBottom(40, above: 30, sides: 34)).Sized(590, TopHeight).At(Anchor.TopLeft, 226, -Edge);

    private static UIMinimap Minimap() => Widget<UIMinimap>("Minimap", map =>
    [
        Picture(Plates.Well(18)).Inset(-Theme.Stroke),
        map.modulesNode = Row(0).Named("Modules").Stretching().Clipping(12),
        map.startPivot = Box("Start").Sized(0).At(Anchor.Left),
        map.endPivot = Box("End").Sized(0).At(Anchor.Right),
        Box("Marks", map.aiMarkPrefab = Mark(36)),
    ]).With(map =>
    {
        map.ownMarkScale = 1.3f;
        var tones = new TerrainProp<Tone> { asphalt = Tone.Asphalt, offroad = Tone.Offroad, water = Tone.Water };
        // Each terrain gets its own template, and the delegate keeps the terrain and tone of its
        // own turn of the loop. A terrain without a tone in the table falls back to the quiet one.
        foreach (var terrain in Enum.GetValues<TerrainType>())
        {
            var tone = tones[terrain] == default ? Tone.From(Theme.Quiet) : tones[terrain];
            map.modulePrefabs[terrain] = new Template($"{terrain}Module", () => Module(terrain.ToString(), tone));
        }
    });

    // It reaches under its neighbour, or a seam would show between tiles of one terrain.
    private static UIRect Module(string name, Tone tone) =>
        Box(name, Picture(Plates.Flat(tone)).Inset(0, 0, -6, 0)).Sized(0).Flex();

    /// <summary>A white bead, which takes its racer's colour.</summary>
    public static Image Mark(float size) =>
        Icon(new Plate(Color.White) { Corner = Plates.Round, OutlineWidth = 5, OutlineColor = Theme.Ink }, size).Named("Mark");

    /// <summary>
    /// The sequences are listed as the buttons stand, normal first and fast second, although fast
    /// is built first. The row's width is 2 * 112 + 6 = 230, and the glitch is tied to the fast
    /// button alone.
    /// </summary>
    private static UIRect SpeedButtons(UIHUD hud, AnalogGlitch glitch)
    {
        var fast = SpeedButton(hud, "x2", FSM.FastSpeed, out var lightFast);
        var normal = SpeedButton(hud, "x1", FSM.NormalSpeed, out var lightNormal);
        hud.ffwButtonSequences = [lightNormal, lightFast];
        return Row(6, normal, fast).Named("SpeedButtons").Sized(2 * SpeedButtonSize + 6, SpeedButtonSize + 8)
            .Carrying(new GlitchButton { glitch = glitch, btnffw02 = fast, scanLineJitter = 0.25f, animationDuration = 0.5f });
    }

    private static Button SpeedButton(UIHUD hud, string caption, float speed, out KoxSequence lighting)
    {
        var lit = Picture(Plates.Raised(Tone.Main)).Tinted(Color.White.WithAlpha(0));
        // A lambda cannot capture an out parameter, so the sequence is also kept in a local for
        // the press below.
        var sequence = lighting = lit.Object.Sequence(Step.Fade(lit, 1, 0.15f));
        var face = Picture(Plates.Raised(Tone.Muted), lit, Figure(46).Reading(caption).Inset(6, 6, 6, 24));
        // The lit plate starts transparent over the muted one. A press first passes the speed to
        // the hud and then fades the plate in over 0.15 seconds.
        return Pressable(face.Named(caption).Sized(SpeedButtonSize, SpeedButtonSize + 8), () =>
        {
            hud.Pressed_SetFFWSpeed(speed);
            sequence.PlaySequence();
        }, Sounds.Toggle);
    }

    private static Button OrientationButton(UIHUD hud, Canvas canvas, UIRaceInfoPanel ranking)
    {
        // The toggle is made before its button because the button takes its callback and its
        // picture from it; the button then carries it as a component.
        var toggle = new OrientationToggleButton
        {
            landscapeIcon = Icons.RotateToLandscape,
            portraitIcon = Icons.RotateToPortrait,
            buttonImage = Picture(Icons.RotateToLandscape).Inset(10),
            toHideInFullscreen = [hud.messageFeed.Object],
            mainCanvasEscaler = canvas,
            raceInfoPanel = ranking,
        };
        return Button(Tone.Muted, toggle.OnToggleOrientationButtonClicked, toggle.buttonImage)
            .Named("Rotate").Sized(SpeedButtonSize, SpeedButtonSize + 8).Carrying(toggle);
    }

    /// <summary>
    /// The column's single row doubles as the hud's row prefab, so its font, alignment and size of
    /// 700 by 44 are the pattern for messages.
    /// </summary>
    private static UIMessageFeed Feed() => Widget<UIMessageFeed>("Feed", feed =>
    [
        feed.vLayout = Column(4, feed.prefabRow = Figure(32).Aligned(TextAlign.Left).Sized(700, 44).Object)
            .Gathered(Anchor.TopLeft),
    ]).Sized(700, 480).At(Anchor.TopLeft, Theme.Margin, -TopHeight - Theme.Margin);
}
