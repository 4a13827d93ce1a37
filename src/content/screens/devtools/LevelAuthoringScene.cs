/*
 * Builds a developer page for writing a track as a string and seeing it in 3D. Build puts a
 * LevelAuthoringView on the scene's root and gives it a camera, a MapCreatorEditor that holds the
 * level string, a separate mesh for outlines and some scenery. Form adds the text field, the
 * verdict, the outline switch and the play test button. The view holds references to all of these,
 * and the editor must be in place before Form runs.
 */
namespace Kelvrano.Content;

/// <summary>Level authoring: the track above, its string below.</summary>
internal static class LevelAuthoringScene
{
    private const string FirstLevel = "r0r1r1o1o0o1w1w1";
    private const float FormHeight = 640;

    public static SceneObject Build()
    {
        var view = Node(SceneNames.LevelAuthoring).Add<LevelAuthoringView>();
        var camera = Node("Camera").Add(new Camera { FieldOfView = 30, Near = 40, Far = 60_000, Lighting = new Lighting() });
        // From 1000 up and 400 back the origin lies about 68 degrees down, which agrees with the
        // pitch given to the fitter.
        camera.Object.LocalPosition = new(0, 1000, -400);
        view.cameraFitter = camera.Object.Add(new UIDeckBuilderCameraFitter { cam = camera, pitch = 68 });
        // Form binds the play test button to view.editor.PlayTest while it builds, so this
        // assignment has to come before it.
        view.editor = Node("Editor").Add(new MapCreatorEditor { map = FirstLevel });
        // Outlines have an object of their own, so the switch can turn them off without touching
        // the track.
        view.outlines = Node("Outlines").Add(new MeshRenderer { Material = Materials.Unlit, CastsShadows = false });

        return view.Holding(camera, view.editor, view.outlines, Weather.Surroundings(Landscape.Meadow).Build(),
            DeveloperKit.Page("dev_authoring", PreGame.Open,
                Picture(Plates.Well(),
                    Box("Track").Inset(14).Add(new CameraView { Camera = camera }),
                    view.trackArea = Box("Fit").Inset(50))
                    .Inset(Theme.Margin, DeveloperKit.HeaderHeight, Theme.Margin, FormHeight + Theme.Margin + Theme.Gap),
                Form(view).AcrossBottom(FormHeight, Theme.Margin, Theme.Margin))).Object;
    }

    /// <summary>
    /// Summary and problem fill the same box of 60 units, so text in both at once would overlap.
    /// The switch is set to on to match the outlines object, which starts active.
    /// </summary>
    private static Image Form(LevelAuthoringView view) => Panel(Column(20,
        view.levelField = TextField("dev_level_hint").Named("LevelString"),
        Box("Verdict",
            view.lbSummary = Figure(40).Named("Summary").Tinted(Theme.Good).Inset(),
            view.lbProblem = Figure(38).Named("Problem").Tinted(Theme.Bad).Inset()).Sized(0, 60),
        Caption("dev_level_grammar", 31).Wrapping().Sized(0, 180),
        Row(Theme.Gap,
            Heading("dev_outlines", 42).HugWidth(),
            Switch(on => view.outlines.Object.Active = on).Named("Outlines").With(toggle => toggle.SetQuietly(true)),
            Space().Flex(),
            view.btnPlayTest = Button("dev_play_test", Tone.Main, view.editor.PlayTest, 56).Sized(460, 150)).Sized(0, 150))
        .Stretching().Inset(32));
}
