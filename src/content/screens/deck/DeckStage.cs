/*
 * Builds the 3D scene in which the deck builder shows its track, together with the UI view that
 * displays it. Build makes the camera, halo, floor and sun, stores the pieces in the screen's
 * fields and returns the stage, with the camera view as its out parameter. The floor gives drags a
 * surface and the camera its limits, so it is made before the drag component. Token builds one
 * sector marker and is kept as a template. The models and clips are static and shared by all
 * tokens.
 */
namespace Kelvrano.Content;

/// <summary>The deck builder's 3D view: camera, light, the glow under the track and the sector tokens.</summary>
internal static class DeckStage
{
    /// <summary>
    /// Handed to the camera fitter. The camera's first position, 1000 up and 700 back, fits it
    /// closely: from there the origin lies about 55 degrees down.
    /// </summary>
    private const float Pitch = 54;
    private const float PedestalRadius = 15;

    /// <summary>The pedestal floats, clear of the gantries and the scenery.</summary>
    private const float PedestalHeight = 17;

    /// <summary>Further than anyone pans.</summary>
    private const float Reach = 50_000;

    /// <summary>World units to a unit of a token's sign.</summary>
    private const float SignScale = 0.165f;

    /// <summary>
    /// White vertices leave the colour to the material, so a tinted rarity material shows its own
    /// colour. The radius is 1.3 less than the rim's.
    /// </summary>
    private static readonly Model Pedestal = new MeshBuilder()
        .HexSlab(new(0, PedestalHeight, 0), PedestalRadius - 1.3f, 1, Color.White, Color.White).Build();

    /// <summary>
    /// Set half a unit lower than the pedestal's face and 1.3 wider, so it shows as a dark border
    /// round it.
    /// </summary>
    private static readonly Model Rim = new MeshBuilder(Materials.Unlit)
        .HexSlab(new(0, PedestalHeight - 0.5f, 0), PedestalRadius, 3.5f, Theme.Ink, Theme.Ink).Build();

    /// <summary>
    /// Opaque in the middle and fully clear at the rim, so the disc has no visible edge. Its colour
    /// comes from the league or event material that Build prepares.
    /// </summary>
    private static readonly Model Halo = new MeshBuilder(Materials.Veil)
        .Disc(Vector3.Zero, 0.75f, Color.White, sides: 32, rim: Color.White.WithAlpha(0)).Build();

    /// <summary>
    /// The token reaches full size after 0.35 seconds and lands after 0.55, so the end of the
    /// bounce is seen at full size.
    /// </summary>
    private static readonly AnimationClip Drop = new AnimationClip("Drop")
        .Scale("", (0, 0f), (0.35f, 1f, Ease.OutBack))
        .Position("", (0, new(0, 40, 0)), (0.55f, Vector3.Zero, Ease.OutBounce));

    /// <summary>
    /// The first and last keys are equal, so the loop repeats without a jump.
    /// </summary>
    private static readonly AnimationClip Bob = new AnimationClip("Bob", loops: true)
        .AnchoredPosition("", (0, Vector2.Zero), (0.7f, new(0, 14), Ease.InOutSine), (1.4f, Vector2.Zero, Ease.InOutSine));

    /// <param name="view">Shows the stage, and takes the taps, drags and wheel turns on it.</param>
    public static SceneObject Build(UIScreenDeckBuilder screen, out CameraView view)
    {
        // Clearing only depth keeps what has already been drawn behind the stage. The mask limits
        // the camera to the DeckBuilder layer, which is why the whole stage is put on that layer
        // at the end.
        var camera = screen.cam3D = Node("Camera").Add(new Camera
        {
            FieldOfView = 24,
            Clear = ClearMode.DepthOnly,
            LayerMask = Layers.Mask(Layers.DeckBuilder),
            Near = 5,
            Far = Reach,
            Lighting = new Lighting(),
        });
        camera.Object.LocalPosition = new(0, 1000, -700);
        screen.uiDeckBuilderCameraFitter = camera.Object.Add(new UIDeckBuilderCameraFitter { cam = camera, pitch = Pitch });
        screen.mrBackgroundPlane = Halo.ToObject("Halo", castsShadows: false).Require<MeshRenderer>();
        // Lies well below the floor at -3 and the track, so it only glows from beneath.
        screen.mrBackgroundPlane.Object.LocalPosition = new(0, -30, 0);
        screen.mtBackgroundPlane_Leagues = Materials.Veil.Tinted(Color.Hex(0x6cc8ff, 0.6f));
        screen.mtBackgroundPlane_TLEs = Materials.Veil.Tinted(Color.Hex(0xff6ad5, 0.5f));
        screen.tokenPrefab = new Template<DeckBuilder3DToken>("SectorToken", Token);
        (screen.gantryPrefab, screen.arrowPrefab, screen.clipTileSpawn) = (DeckTrack.Gantry, DeckTrack.Arrow, Sounds.TilePop);

        // Made before the drag component, which takes both its limits and its collider from this
        // object.
        var floor = Floor(camera);
        // The view is a UI element and no child of the stage, so the caller has to place it on the
        // screen. Taps and drags are both attached to it.
        view = Box("Track").Add(new CameraView { Camera = camera });
        Tappable(view, screen.Pressed_BGButton, Sounds.Click);

        // No coasting: the view glides back to its frame as soon as it is let go.
        screen.dragableCamera = view.Object.Add(new DragableCamera
        {
            cam = camera,
            cameraLimits = floor,
            surface = floor.Object.Require<Collider>(),
            movement = new() { direction = DragableCamera.Movement.Direction.CustomNormal, normal = Vector3.UnitY },
            drag = 0,
        });

        // The sun borrows the camera's layer mask, so it lights the deck's layer and leaves
        // objects on other layers alone.
        var sun = new SceneObject("Sun") { LocalEuler = new(56, 35, 0) }.Add(new Light { LayerMask = camera.LayerMask });
        // The layer is set last, once camera, sun, floor, halo and map are all in place beneath
        // the node.
        return Node("DeckStage", camera, sun, floor, screen.mrBackgroundPlane, screen.nodeMap = Node("Map"))
            .OnLayer(Layers.DeckBuilder);
    }

    /// <summary>What a drag takes hold of. It lies below the tiles, so that a tap finds them first.</summary>
    private static CameraLimits Floor(Camera camera) =>
        new SceneObject("Floor") { LocalPosition = new(0, -3, 0), LocalEuler = new(90, 0, 0) }
            .Carrying(new BoxCollider { Size = new(2 * Reach, 2 * Reach, 1) })
            .Add(new CameraLimits
            {
                cam = camera,
                limits = new() { left = -Reach, right = Reach, bottom = -Reach, top = Reach, minH = 150, maxH = 12_000 },
            });

    /// <summary>
    /// The nesting matters: the token's root carries the place on the track, Body plays the drop,
    /// and Stand lays the sign flat above the pedestal. Each level has its own transform, so
    /// dropping does not disturb the token's position.
    /// </summary>
    private static DeckBuilder3DToken Token()
    {
        var token = Node("SectorToken").Add(new DeckBuilder3DToken
        {
            terrainBackgrounds = Blackboard.Instance.spriteResourcesLibrary.icons,
            materialEmpty = Materials.Unlit.Tinted(Tone.Calm.Bottom),
            vehicleScaleInGlobalView = 6.6f,
            vehicleScaleInSectorView = 5,
            YOffsetInSectorView = PedestalHeight,
            legibleDistance = 1320,
            clipSpawn = Sounds.TokenSpawn,
            mrPeana = Pedestal.ToObject("Pedestal").Require<MeshRenderer>(),
            pivotInstancedVehicle = Node("Vehicle"),
        });
        // Each token gets its own set of materials, one for each rarity listed in RarityColors.
        foreach (var (rarity, color) in UtilsZarvo.RarityColors)
            token.rarityMaterials[rarity] = Materials.Unlit.Tinted(color);
        // As a child of the pedestal, the rim moves and hides with it.
        Rim.ToObject("Rim", token.mrPeana.Object);

        // Anchored by its bottom edge, so the pin's tip marks the spot. The label's lower inset of
        // 66 keeps the text out of the tip. Only the pin bobs; the terrain icon is a sibling and
        // keeps still.
        token.goCone = Box("Pin",
            Picture(Icons.MapPin).With(pin => pin.KeepAspect = false),
            token.lbSectorTag = Figure(104).Tinted(Tone.Calm.Top).Inset(0, 14, 0, 66)).Sized(220, 260).At(Anchor.Bottom)
                .Playing(Bob);
        token.srTerrain = Icon(null, 68).CenteredOn(Anchor.Center, 0, -100);
        // A size of 0 makes the sign a single point from which pin and icon are measured. Both
        // fields must be filled before this line reads them.
        token.sign = new UIRect("Sign").Sized(0).Holding(token.goCone, token.srTerrain)
            .Add(new Canvas { Space = CanvasSpace.World });
        var stand = new SceneObject("Stand") { LocalPosition = new(0, PedestalHeight, 0), LocalEuler = new(90, 0, 0) };
        // At 0.165 world units each, the pin's 220 by 260 become about 36 by 43 in the world.
        stand.Scaled(SignScale).Holding(token.sign);

        // Pedestal, vehicle and sign hang under one body, so the drop clip moves them as one.
        token.spawnAnimation = Node("Body", token.mrPeana, token.pivotInstancedVehicle, stand)
            .Add(new AnimationPlayer { Clips = [Drop] });
        return token.Holding(token.spawnAnimation);
    }
}
