/*
 * Prefills a text field and hands its text to the caller on OK, as typed, so any check is up to
 * the callback.
 */
namespace Kelvrano.Game;

/// <summary>Asks for a line of text.</summary>
public sealed class UIPopupAskString : Popup<(string title, string initialText, Action<string>? onFinish)>
{
    public Label title = null!;
    public TextInput inputField = null!;

    private Action<string>? onFinish;

    public override string GetPopupID() => "ask_string";

    public override void Setup((string title, string initialText, Action<string>? onFinish) t)
    {
        title.Text = t.title;
        inputField.Text = t.initialText;
        onFinish = t.onFinish;
    }

    public void OnOkClicked()
    {
        // The callback runs before Close, while the popup is still open.
        onFinish?.Invoke(inputField.Text);
        Close();
    }
}
