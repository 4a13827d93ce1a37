/*
 * Shows a notice and runs the caller's callback from OnClose. The button merely closes the popup;
 * invoking the callback there as well would run it twice.
 */
namespace Kelvrano.Game;

/// <summary>A notice with one button. Its callback runs however it is closed.</summary>
public sealed class UIPopupAccept : Popup<(string popupID, string title, string content, string button, Action? onAccept)>
{
    public Label lbTitle = null!;
    public Label lbContent = null!;
    public Label lbButton = null!;

    /// <summary>
    /// Supplied by Setup, so GetPopupID gives the caller's ID only after that call.
    /// </summary>
    private string popupID = "";
    private Action? onAccept;

    public override string GetPopupID() => popupID;

    public override void Setup((string popupID, string title, string content, string button, Action? onAccept) t)
    {
        popupID = t.popupID;
        onAccept = t.onAccept;
        lbTitle.Text = t.title;
        lbContent.Text = t.content;
        lbButton.Text = t.button;
    }

    public void Pressed_Accept() => Close();

    protected override void OnClose() => onAccept?.Invoke();
}
