namespace Kelvrano.Game;

/// <summary>Hosts or joins an online match.</summary>
public sealed class UILobbyScreen : Nav.UIScreen
{
    public override string GetScreenID() => "screen_lobby";

    public override void Back() => Menu.Screen<UIScreenMenu>().Show(typeof(UIBlockHome));
}
