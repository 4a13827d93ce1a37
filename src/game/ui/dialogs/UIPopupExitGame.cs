namespace Kelvrano.Game;

/// <summary>Asks before the game is closed.</summary>
public sealed class UIPopupExitGame : Popup
{
    public override string GetPopupID() => "exit_game_popup";

    public void Pressed_OK() => UtilsZarvo.Quit();
}
