namespace Kelvrano.Content;

public static partial class Kit
{
    public const float DialogWidth = 920;
    public const float DialogInnerWidth = DialogWidth - 2 * DialogPadding;
    public const float ClosingFontSize = 60;

    private const float DialogPadding = 56;

    public static readonly Vector2 ClosingSize = new(560, 156);

    /// <summary>A full-screen box that keeps its children clear of whatever covers the display's edges.</summary>
    public static UIRect SafeBox(string name, params IEnumerable<ISceneElement> children) =>
        Box(name, children).Carrying(new SafeArea());

    /// <summary>A screen of the menu: a canvas of its own, so that the navigator can switch its input.</summary>
    public static T Screen<T>(bool showTopBar, Func<T, IEnumerable<ISceneElement>> children) where T : Nav.UIScreenBase, new() =>
        Widget(typeof(T).Name, children).Carrying(new Canvas()).With(screen => screen.showTopBar = showTopBar);

    /// <summary>A popup whose content grows in over a veil. A tap on the veil counts as the back key.</summary>
    public static T Popup<T>(Func<T, ISceneElement> content) where T : PopupBase, new() =>
        Widget<T>(typeof(T).Name, popup => [Veil(popup.Back), popup.introAnimPivot = Box("Content", content(popup))]).Hidden();

    /// <summary>The panel of a popup: a column as tall as its rows. It has a close button unless given no way to close.</summary>
    public static Image Dialog(Action? close, params IEnumerable<ISceneElement> rows) =>
        Picture(Plates.Card(Tone.Panel, Theme.PanelCorner, drop: 10), rows).Named("Dialog").Solid().Sized(DialogWidth, 0)
            .Carrying(new StackLayout { Axis = Axis.Vertical, Spacing = 36, Padding = DialogPadding, HugHeight = true })
            .Holding(close is null ? [] : [CloseButton(close)]);

    /// <summary>The one button at the foot of a dialog or a celebration.</summary>
    public static Button Closing(string term, Tone tone, Action? pressed) =>
        Button(term, tone, pressed, ClosingFontSize).Sized(ClosingSize.X, ClosingSize.Y);

    /// <summary>A lit window in a dialog, for the thing that it is about.</summary>
    public static Image Showcase(Tone tone, float height, params IEnumerable<ISceneElement> goods) =>
        Picture(Plates.Card(tone), Sunlight(Anchor.Center)).Holding(goods).Named("Showcase").Sized(DialogInnerWidth, height);

    /// <summary>Rays that stay inside the outline of the card that holds them.</summary>
    public static UIRect Sunlight(Vector2 anchor, float x = 0) => Box("Sunlight",
        Rays(Color.White.WithAlpha(0.22f), 1100).CenteredOn(anchor, x),
        Glow(Color.White.WithAlpha(0.45f), 520).CenteredOn(anchor, x)).Inset(Theme.Stroke).Clipping(Theme.Corner - Theme.Stroke);

    /// <summary>The guide is drawn down to the waist, so she needs a sill to stand behind.</summary>
    public static Image GuideWindow(Sprite pose) => Showcase(Tone.Calm, 350, Icon(pose, 330).At(Anchor.Bottom, 0, Theme.Stroke));

    /// <summary>The buttons at the foot of a dialog, sharing its width.</summary>
    public static UIRect Choices(params IEnumerable<Button> buttons) =>
        Row(Theme.Gap, buttons.Select(button => button.Flex())).Sized(DialogInnerWidth, 140);
}
