namespace Kelvrano.Content;

/// <summary>The race's cameras, but for those that stand on the gantries.</summary>
internal static class RaceCameras
{
    private const float FarPlane = 420;

    public static CameraManager Blender() => Lens("BlendCamera", 50).Add<CameraManager>();

    /// <summary>Swoops down from over the start gantry to a front three-quarter view.</summary>
    public static IntroCamera Intro() => Lens("IntroCamera", 56)
        .Posed(new Vector3(0, 34, 46), new Vector3(38, 180, 0))
        .Add(new IntroCamera { distance = 11.5f, rotation = Rotations.Euler(28, 206, 0) });

    /// <summary>The margins keep the racer between the display's clock and its perk buttons.</summary>
    public static CamTopView TopView() => Lens("RaceCamera", 48).Add(new CamTopView
    {
        minHeight = 40,
        maxHeight = 76,
        heightDamp = 0.015f,
        angle = 42,
        horizontalMargin = 0.33f,
        verticalMarginBottom = 0.46f,
        verticalMarginTop = 0.32f,
        screenPosDamp = 0.02f,
    });

    /// <summary>Views for debugging. The race never switches to them, so the rig is off.</summary>
    public static VirtualCameraSelector ChaseRig()
    {
        VirtualCamera[] views =
        [
            Chase("Behind", new CamLookAtFront { offset = new Vector3(0, 3, -18), height = 1, rotDamp = 0.1f }),
            Chase("OverRoad", new CamLookAtFront
            {
                offset = new Vector3(0, 8, -32), dist = 20, rotDamp = 0.06f, roadCenter = CamLookAtFront.RoadCenter.Road,
            }),
        ];
        return Node("ChaseRig", [Lens("ChaseCamera", 60).Carrying(new CameraBrain()).Hidden(), .. views])
            .Add(new VirtualCameraSelector { cameras = views });
    }

    private static VirtualCamera Chase(string name, CamLookAtFront rig) => Node(name).Carrying(rig).Add<VirtualCamera>();

    private static SceneObject Lens(string name, float fieldOfView) =>
        Node(name).Carrying(new Camera { FieldOfView = fieldOfView, Near = 1, Far = FarPlane }, new AudioListener());
}
