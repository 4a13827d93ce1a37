namespace Kelvrano.Game;

/// <summary>Warns that the chest slots are full. Nothing opens it at present.</summary>
public sealed class UIPopupChestWarning : Popup
{
    public void Pressed_OK() => Close();

    public override string GetPopupID() => "chest_warning_popup";
}
