/*
 * Puts a yes-or-no question and runs the callback that belongs to the answer. Buttons and back key
 * all end in Answer, with the texts, ID and callbacks supplied by Setup; either callback may be
 * null.
 */
namespace Kelvrano.Game;

/// <summary>A question. The back key answers no.</summary>
public sealed class UIPopupYesNo : Popup<(string popupID, string title, string content, Action? onYes, Action? onNo)>
{
    public Label lbTitle = null!;
    public Label lbContent = null!;

    private string popupID = "";
    private Action? onYes;
    private Action? onNo;

    public override string GetPopupID() => popupID;

    public override void Setup((string popupID, string title, string content, Action? onYes, Action? onNo) t)
    {
        popupID = t.popupID;
        onYes = t.onYes;
        onNo = t.onNo;
        lbTitle.Text = t.title;
        lbContent.Text = t.content;
    }

    public override void Back() => Pressed_No();

    public void Pressed_Yes() => Answer(onYes);

    public void Pressed_No() => Answer(onNo);

    private void Answer(Action? callback)
    {
        // Close is called first, so a callback that opens another popup does so after this one has
        // begun to close.
        Close();
        callback?.Invoke();
    }
}
