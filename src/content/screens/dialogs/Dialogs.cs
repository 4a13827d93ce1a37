/*
 * Builds popups from shared parts: Popup creates the component, Dialog the frame with its cross,
 * and the calls inside store the labels that the popup fills in later. Passing null for close
 * leaves out the cross, so the dialog's button is then the way out that it offers.
 */
namespace Kelvrano.Content;

/// <summary>The small popups that serve the whole game.</summary>
internal static partial class Dialogs
{
    /// <summary>
    /// Title, text and button label are created without a term, so whoever opens the popup has to
    /// supply all three.
    /// </summary>
    public static UIPopupAccept Accept() => Popup<UIPopupAccept>(popup =>
        Dialog(popup.Back,
            popup.lbTitle = Title(),
            popup.lbContent = Body().HugHeight(),
            Button(Tone.Confirm, popup.Pressed_Accept, popup.lbButton = Figure(ClosingFontSize).Inset())
                .Named("Accept").Sized(ClosingSize.X, ClosingSize.Y)));

    public static UIPopupAskString AskString() => Popup<UIPopupAskString>(popup =>
        Dialog(popup.Back,
            popup.title = Title(),
            popup.inputField = TextField(),
            Closing("ok", Tone.Confirm, popup.OnOkClicked)));

    public static UIPopupConnectionError ConnectionError() => Popup<UIPopupConnectionError>(popup =>
        Dialog(close: null,
            Icon(Icons.NoNetwork, 220),
            Title("no_internet_title"),
            Body("connection_error_body").HugHeight(),
            Closing("connection_error_restart", Tone.Main, popup.Back)));

    public static UIPopupExitGame ExitGame() => Popup<UIPopupExitGame>(popup =>
        Dialog(popup.Back,
            Title("exit_title"),
            GuideWindow(Icons.GuideWave),
            Body("exit_question").HugHeight(),
            Choices(
                Button("exit_stay", Tone.Calm, popup.Close),
                Button("exit_quit", Tone.Danger, popup.Pressed_OK))));

    /// <summary>
    /// The button does not act on this popup: it looks up the deck builder when pressed and goes
    /// back from there.
    /// </summary>
    public static UIPopupWaitingForServer WaitingForServer() => Popup<UIPopupWaitingForServer>(_ =>
        Dialog(close: null,
            Title("waiting_title"),
            Spinner(),
            Body("waiting_body").HugHeight(),
            Closing("waiting_leave", Tone.Danger, () => Menu.Screen<UIScreenDeckBuilder>().Pressed_Back())));

    /// <summary>
    /// The cross runs Back, not Pressed_No, so a change to what "no" does has to be checked against
    /// both.
    /// </summary>
    public static UIPopupYesNo YesNo() => Popup<UIPopupYesNo>(popup =>
        Dialog(popup.Back,
            popup.lbTitle = Title(),
            popup.lbContent = Body().HugHeight(),
            Choices(
                Button("no", Tone.Calm, popup.Pressed_No),
                Button("yes", Tone.Confirm, popup.Pressed_Yes))));
}
