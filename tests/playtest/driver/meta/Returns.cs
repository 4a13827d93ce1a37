namespace Kelvrano.Playtest;

/// <summary>Coming back to the home page with a race's rewards, without running the race.</summary>
public static class Returns
{
    /// <summary>Pays the rewards as a finish does and shows the home page, as the trophy road does when it is left.</summary>
    public static Player ReturnHomeWith(this Player game, int trophies, int coins = 0)
    {
        var save = Savegame.Instance;
        save.WithTrophies(save.GetPlayerTrophies() + trophies).SoftCurrency.Add(coins);
        Blackboard.Instance.pendingRaceRewardsToShow = new() { trophies = trophies, coins = coins };
        Menu.Screen<UIScreenMenu>().Show(typeof(UIBlockHome));
        return game.Frames(4);
    }

    /// <summary>Pays trophies as a finish does and loads the menu, which opens on the trophy road.</summary>
    public static Player ReturnFromRaceWith(this Player game, int trophies)
    {
        Savegame.Instance.SetPlayerTrophies(Savegame.Instance.GetPlayerTrophies() + trophies);
        Blackboard.Instance.pendingRaceRewardsToShow = new() { trophies = trophies };
        Stage.Load(SceneNames.Menu);
        return game.Frames(2);
    }
}
