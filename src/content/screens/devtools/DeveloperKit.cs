namespace Kelvrano.Content;

/// <summary>What the developer tools' layouts share.</summary>
internal static class DeveloperKit
{
    /// <summary>The room that a tool scene's title takes.</summary>
    public const float HeaderHeight = 200;

    /// <summary>Builds something for the developer build, and nothing for the shipped one.</summary>
    public static IEnumerable<ISceneElement> Only(Func<ISceneElement> build) =>
        Blackboard.IsDebugBuild ? [build().Carrying(new DebugGameObject())] : [];

    /// <summary>The wall, title and way back of a scene that holds a tool.</summary>
    public static Canvas Page(string titleTerm, Action back, params IEnumerable<ISceneElement> content) =>
        Canvas("Page", DrawOrder.Screens, Backdrop(), Title(titleTerm).AcrossTop(110, below: 42, sides: 180), BackButton(back))
            .Holding(content).Carrying(new BackKeyListener { onBack = back });

    /// <summary>A label that reads upwards, for the screen's margin, where the game has no controls.</summary>
    public static Label Sideways(this Label label, float length) => label.Sized(length, Theme.Margin).Turned(90);

    /// <summary>Gives every screen under an object its name tag.</summary>
    public static T WithScreenLabels<T>(this T screens) where T : ISceneElement
    {
        foreach (var screen in screens.Object.FindAll<Nav.UIScreenBase>())
            screen.Holding(Only(ScreenLabel));
        return screens;
    }

    /// <summary>A pencil under a counter, whose first character is an enlarged icon, for typing over its number.</summary>
    public static DebugInputField NumberEditor(Label label, Action<int> changed)
    {
        const int Digits = 9;
        var editor = Widget<DebugInputField>("NumberEditor", editor =>
        [
            Input(Picture(Outline()), Digits).Inset(24, 22, 0, 22),
            Pressable(Picture(Plates.Card(Tone.Magic, 20), Picture(Icons.Pencil).Inset(11)), editor.OnEditClicked)
                .Named("Edit").Sized(72, 56).CenteredOn(Anchor.BottomRight, -48, -8),
        ]);
        var icon = label.Pose(0);
        var scale = icon.Scale;
        var offset = icon.Offset;
        editor.text = label;
        editor.onValueChanged += changed;
        editor.EditingChanged += editing => (icon.Scale, icon.Offset, label.Align) =
            editing ? (Vector3.One, Vector3.Zero, TextAlign.Center) : (scale, offset, TextAlign.Left);
        return editor;
    }

    private static Plate Outline() => new(Color.Clear) { Corner = 26, OutlineWidth = 4, OutlineColor = Theme.Gold };

    private static TextInput Input(Image frame, int maxLength)
    {
        var label = Body().Hidden();
        var caret = Picture(null).Tinted(Theme.Gold).Sized(5, 48);
        return frame.Holding(label, caret).Named("Number").Hidden().Object
            .Add(new TextInput { Label = label, Caret = caret.Rect, MaxLength = maxLength });
    }

    private static Label ScreenLabel() => Figure(28).Named("ScreenName").Tinted(Tone.Magic.Top).Aligned(TextAlign.Right)
        .Sideways(520).CenteredOn(Anchor.Left, Theme.Margin / 2, -130).Carrying(new Debug_CurrentScreenLabel());
}
