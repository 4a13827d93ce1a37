namespace Kelvrano.Game;

/// <summary>The trophy road.</summary>
public sealed class UIScreenLeagueProgression : Nav.UIScreen<bool>
{
    public override string GetScreenID() => "league_progression_screen";

    public override void Setup(bool p1) { }

    public override void Back() => Menu.Screen<UIScreenMenu>().Show(typeof(UIBlockHome));
}
