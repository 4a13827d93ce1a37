namespace Kelvrano.Game;

/// <summary>Hands rewards to the player.</summary>
public sealed class UIScreenRewards : Nav.UIScreen<(GachaInfo.ChestRarity? grade, List<Reward> rewards, Action? onDone)>
{
    public override string GetScreenID() => "rewards_screen";

    public override void Setup((GachaInfo.ChestRarity? grade, List<Reward> rewards, Action? onDone) p1) { }

    public override void Back() => Menu.Screen<UIScreenMenu>().Show(typeof(UIBlockHome));
}
