namespace Kelvrano.Game;

/// <summary>Where the player puts a vehicle on every sector.</summary>
public sealed class UIScreenDeckBuilder : Nav.UIScreen<MatchConfig.GameMode>
{
    public override string GetScreenID() => "deck_builder_screen";

    public override void Setup(MatchConfig.GameMode p1) { }

    public override void Back() => Menu.Screen<UIScreenMenu>().Show(typeof(UIBlockHome));
}
