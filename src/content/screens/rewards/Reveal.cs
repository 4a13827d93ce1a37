/*
 * Builds the new-vehicle reveal: a 3D stage with token, lights and particles, a canvas in front of
 * it, and one clip that drives both. Popup hands Build to a template; Build fills the colour
 * tables, then the stage, then the canvas, and sets the clip playing on their common root. The
 * clip reaches its targets by path and calls back into NewVehicleAnimation for the change of
 * colour and the fanfare. Node names and clip paths therefore have to change together.
 */
namespace Kelvrano.Content;

/// <summary>The new-vehicle reveal: a blank token spins up, takes the rarity's colour and bursts into the vehicle.</summary>
internal static class Reveal
{
    /// <summary>
    /// Both paths run from the reveal's root through the showroom's world. The token is switched
    /// off at Bursts, the same moment at which the vehicle starts to grow from nothing.
    /// </summary>
    private const string Token = "Showroom/Token";
    /// <summary>
    /// The clip turns this pivot from -494 to 46 degrees, which is 540 degrees or one and a half
    /// turns, and drops it from 2.2 to the floor.
    /// </summary>
    private const string Vehicle = "Showroom/Turntable/VehiclePivot";
    /// <summary>
    /// The token's swelling is keyed from 0.1 seconds before this to 0.1 after, so the material
    /// changes in the middle of the swell, under a blast.
    /// </summary>
    private const float TakesColor = 1.6f;
    /// <summary>
    /// The burst falls at the end of the build-up sound, so a sound of another length moves the
    /// burst and all that is timed from it.
    /// </summary>
    private const float Bursts = Sounds.RevealBuildUpSeconds;
    /// <summary>
    /// The tap hint fades in from 0.1 to 0.3 seconds after this point, so a skip lands just before
    /// it appears. Moving it shifts the hint but not the other keys.
    /// </summary>
    private const float Settled = UIPopupNewVehicle.SkipToSeconds;
    /// <summary>
    /// The height at which the token's fall ends. Gathering and Blast are placed at the same height
    /// so that they centre on it.
    /// </summary>
    private const float TokenHeight = 3.2f;

    /// <summary>
    /// Built once and shared by all reveals. Its events are handed the reveal that is playing, so
    /// the clip must not capture one.
    /// </summary>
    private static readonly AnimationClip Show = BuildShow();

    /// <summary>The popup only takes the taps; the reveal brings its own canvas.</summary>
    public static UIPopupNewVehicle Popup() => Popup<UIPopupNewVehicle>(_ => Box("Nothing"))
        .With(popup => popup.animationTemplate = new Template<NewVehicleAnimation>("NewVehicleAnimation", Build));

    /// <summary>
    /// The order matters: the component exists first, because Props and Screen write their parts
    /// into its fields as they make them.
    /// </summary>
    private static NewVehicleAnimation Build()
    {
        // The particles and lights are built white, and these tables hold the colours for each
        // rarity. The tables are complete before any part of the stage is made.
        var reveal = Node("Reveal").Hidden().Add(new NewVehicleAnimation
        {
            revealAndDotColor = ByRarity(color => color),
            tokenParticleColor = ByRarity(color => new Gradient(Color.White, color)),
            buffParticleColor1 =
                ByRarity(color => new Gradient(color, Color.White, color.Lighter(0.4f), Theme.Gold) { Stepped = true }),
            buffParticleColor2 = ByRarity(color => new Gradient(color.Lighter(0.5f))),
            buffParticleColor3 = ByRarity(color => new Gradient(color, Color.White)),
            carTokenMaterial = TokenMaterials(),
            fanfare = Sounds.Reveals(),
        });
        var stage = new Showroom(Layers.Reveal);
        reveal.vehiclePivot = stage.Pivot;
        // The props join the world before the layer is set, so that they are in place when OnLayer
        // runs.
        stage.World.Holding(Props(reveal)).OnLayer(Layers.Reveal);
        return reveal.Holding(stage.World, Screen(reveal, stage.View)).Carrying(new KOXPlaySound()).Playing(Show);
    }

    /// <summary>
    /// Covers the rarities listed in UtilsZarvo.RarityColors; one that is missing there gets no
    /// value here.
    /// </summary>
    private static RarityProp<T> ByRarity<T>(Func<Color, T> make)
    {
        var values = new RarityProp<T>();
        foreach (var (rarity, color) in UtilsZarvo.RarityColors)
            values[rarity] = make(color);
        return values;
    }

    /// <summary>
    /// Unlike ByRarity this walks the whole enum, so VehicleCards.FrameTones needs an entry for
    /// each rarity. It uses the top tone of the card's frame, which ties the token to the card
    /// shown later.
    /// </summary>
    private static RarityProp<Material> TokenMaterials()
    {
        var materials = new RarityProp<Material>();
        foreach (var rarity in Enum.GetValues<Rarity>())
            materials[rarity] = Materials.Unlit.Tinted(VehicleCards.FrameTones[rarity].Top);
        return materials;
    }

    private static ISceneElement[] Props(NewVehicleAnimation reveal)
    {
        // Jewel and studs share this one material, so a change to it would show on both. The
        // setting is left out and keeps its gold.
        var blank = Materials.Unlit.Tinted(Theme.Cyan);
        MeshRenderer Blank(Model model, string name) =>
            model.ToObject(name).Require<MeshRenderer>().With(part => part.Material = blank);

        // Gathering and Twinkles run for as long as they are active, so the clip switches them on
        // and off. Confetti, Blast and Dust stay silent until the clip fires them by name.
        return
        [
            Node("Halo", reveal.mrReveal = LightShapes.Sunburst.Shining("Rays", Color.White).Spinning(seconds: 24))
                .Lifted(-0.6f, -4.5f),
            reveal.mrDot = LightShapes.Pool.Shining("Dot", Color.White).Lifted(0.03f),
            Node("Token",
                RevealToken.Setting.ToObject("Setting"),
                reveal.mrCarToken1 = Blank(RevealToken.Jewel, "Jewel"),
                reveal.mrCarToken2 = Blank(RevealToken.Studs, "Studs")),
            reveal.psTokenParticle = Sparks.Gathering("Gathering", Color.White).Lifted(TokenHeight),
            reveal.psBuffParticle1 = Sparks.Fountain("Confetti", ParticleShape.Confetti, Color.White, 140).Lifted(1),
            reveal.psBuffParticle2 = Sparks.Wave("Blast", ParticleShape.Ring, Color.White).Lifted(TokenHeight),
            reveal.psBuffParticle3 = Sparks.Twinkles("Twinkles", Color.White).Lifted(2.5f),
            Sparks.Dust("Dust").Lifted(0.2f),
        ];
    }

    /// <summary>
    /// Drawn one step above the popups, because the popup itself has only an empty box and this
    /// canvas has to cover it.
    /// </summary>
    private static Canvas Screen(NewVehicleAnimation reveal, CameraView stage)
    {
        // Here the tile is a plain picture: no button that could take the tap, no ribbon and no
        // grey for a vehicle not owned.
        reveal.vehicleToken = VehicleCards.Tile(220, withLevelBar: false).At(Anchor.Left, 36)
            .With(tile => tile.allowButton = tile.showRibbonIfNew = tile.useGrayscaleIfNotOwned = false);
        // Later children cover earlier ones, so Flash comes last to whiten out all the rest.
        // Details is a group around the card: the card keeps its 220 units above the bottom, while
        // the clip slides the group from -600 to zero. Keying the card itself would lose that
        // offset.
        return Canvas("Screen", DrawOrder.Popups + 1,
            Backdrop(),
            RewardsScreen.Dusk(),
            Glow(Tone.Calm.Top.WithAlpha(0.5f), 1500).CenteredOn(Anchor.Center, 0, 260),
            stage.Sized(1000, 780).CenteredOn(Anchor.Center, 0, 70),
            Picture(Plates.Card(Tone.Danger, drop: 8), Heading("reveal_new", 60).Inset(16))
                .Named("Banner").Sized(560, 120).Turned(3).CenteredOn(Anchor.Top, 0, -170),
            reveal.lbTitle = Title(size: 116).Named("Title").Sized(1000, 160).CenteredOn(Anchor.Top, 0, -340),
            Group("Details", Picture(Plates.Card(Tone.Panel, Theme.PanelCorner, drop: 10),
                reveal.vehicleToken,
                reveal.lbRarity = Figure(68).Aligned(TextAlign.Left).Sized(520, 90).At(Anchor.TopLeft, 290, -36),
                reveal.spFamily = Icon(null, 110).At(Anchor.TopRight, -36, -26),
                reveal.lbDescription = Body(size: 40).Aligned(TextAlign.Left).Inset(290, 136, 40, 40))
                .AcrossBottom(330, above: 220, sides: Theme.Margin)),
            Group("Hint", RewardsScreen.TapHint("rewards_tap_to_continue")),
            Picture(null).Named("Flash"));
    }

    // A tap jumps over the events, so whatever must be true at the end is keyed.
    private static AnimationClip BuildShow() => new AnimationClip("Reveal")
        .Position(Token, (0, new(0, 14, 0)), (0.6f, new(0, TokenHeight, 0), Ease.OutBack))
        .Rotation(Token, (0, new(0, -30, 0)), (Bursts, new(0, 1800, 0), Ease.InCubic))
        .Scale(Token, (TakesColor - 0.1f, 1f), (TakesColor + 0.1f, 1.25f), (Bursts - 0.2f, 1.1f), (Bursts, 0.3f, Ease.InBack))
        .Active(Token, (0, true), (Bursts, false))
        .Active("Showroom/Gathering", (0, false), (0.5f, true), (Bursts, false))
        .Active("Showroom/Twinkles", (0, false), (Bursts, true))
        .Scale("Showroom/Halo", (TakesColor, 0f), (TakesColor + 0.3f, 9f, Ease.OutBack), (Bursts, 9f),
            (Bursts + 0.4f, 13f, Ease.OutBack))
        .Scale("Showroom/Dot", (TakesColor, 0f), (Bursts, 3.6f, Ease.OutQuad))
        .Scale(Vehicle, (Bursts, 0f), (Bursts + 0.5f, 1.15f, Ease.OutBack))
        .Position(Vehicle, (Bursts + 0.5f, new(0, 2.2f, 0)), (Bursts + 1.3f, Vector3.Zero, Ease.OutBounce))
        .Rotation(Vehicle, (Bursts, new(0, -494, 0)), (Bursts + 1.5f, new(0, 46, 0), Ease.OutCubic))
        .Alpha("Screen/Flash", (0, 0), (Bursts - 0.1f, 0), (Bursts, 1), (Bursts + 0.4f, 0, Ease.OutQuad))
        .Scale("Screen/Banner", (0.3f, 0f), (0.65f, 1f, Ease.OutBack))
        .Scale("Screen/Title", (Bursts + 0.7f, 0f), (Bursts + 1.1f, 1f, Ease.OutBack))
        .AnchoredPosition("Screen/Details", (Bursts + 1.2f, new(0, -600)), (Bursts + 1.7f, Vector2.Zero, Ease.OutBack))
        .Alpha("Screen/Hint", (Settled + 0.1f, 0), (Settled + 0.3f, 1))
        .Sounding(0.02f, Sounds.RevealBuildUp)
        .Event<NewVehicleAnimation>(TakesColor, reveal => reveal.AnimEvent_ChangeTokenMaterial())
        .Event<NewVehicleAnimation>(Bursts, reveal => reveal.AnimEvent_PlayFanfare())
        .Firing(TakesColor, "Blast").Firing(Bursts, "Blast", "Confetti").Firing(Bursts + 0.8f, "Dust");
}
