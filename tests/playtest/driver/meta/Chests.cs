namespace Kelvrano.Playtest;

/// <summary>Filling the chest slots, and getting through the rewards screen and the reveals on the way.</summary>
public static class Chests
{
    public const string RewardsScreen = "rewards_screen";

    /// <summary>Locked chests of the player's league, from the first slot on.</summary>
    public static Savegame WithChests(this Savegame save, params string[] gachaIDs)
    {
        foreach (var (slot, id) in gachaIDs.Index())
            save.SetChestSlot(slot, new(id, Blackboard.Instance.leaguesIF.CurrentLeagueData.leagueID, default, default, 0));
        return save;
    }

    /// <summary>The ID of a vehicle that would be new to the player.</summary>
    public static string Unowned(this Savegame save, Rarity rarity) => Blackboard.Instance.vehiclesIF.VehiclesDict.Values
        .First(vehicle => vehicle.rarity == rarity && !save.IsVehicleOwned(vehicle.vehicleID)).vehicleID;

    /// <summary>Taps an empty spot, which is how the show is moved on.</summary>
    public static Player TapAnywhere(this Player game) => game.TapAt(game.Point(new Vector2(0.06f, 0.5f)));

    /// <summary>Taps until the reveal that is playing has gone.</summary>
    public static Player WatchReveal(this Player game)
    {
        var popup = PopupManager.Get<UIPopupNewVehicle>();
        game.WaitUntil(popup.IsShowing, "a reveal");
        var reveal = popup.newVehicleAnimation;
        return game.TapUntil(() => popup.newVehicleAnimation != reveal, "the reveal to end");
    }

    /// <summary>Taps through the whole show, until the rewards screen hands back.</summary>
    public static Player CollectRewards(this Player game)
    {
        var screen = Menu.Screen<UIScreenRewards>();
        game.WaitUntil(() => game.Screen == RewardsScreen, "the rewards screen");
        var rewards = screen.rewards;
        return game.TapUntil(() => game.Screen != RewardsScreen || !screen.Enabled || screen.rewards != rewards,
            "the rewards to end");
    }

    private static Player TapUntil(this Player game, Func<bool> done, string what)
    {
        const int MostTaps = 1000;
        for (var taps = 0; taps < MostTaps && !done(); taps++)
            game.Frames(3).TapAnywhere();
        return game.WaitUntil(done, what, seconds: 0);
    }
}
