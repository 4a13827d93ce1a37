namespace Kelvrano.Content;

public static partial class Kit
{
    public const float DialogWidth = 920;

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
            .Carrying(new StackLayout { Axis = Axis.Vertical, Spacing = 36, Padding = 56, HugHeight = true })
            .Holding(close is null ? [] : [CloseButton(close)]);

    /// <summary>The buttons at the foot of a dialog, sharing its width.</summary>
    public static UIRect Choices(params IEnumerable<Button> buttons) =>
        Row(Theme.Gap, buttons.Select(button => button.Flex())).Sized(TextWidth, 140);
}
