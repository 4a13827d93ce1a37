namespace Kelvrano.Game.Tests;

public class MainRoadTests
{
    private static Savegame Save => Savegame.Instance;

    private static (string Coins, string Trophies) Counters(Player game) =>
        (game.TextOf("TopBar/Coins"), game.TextOf("TopBar/Trophies"));

    private static (string Coins, string Trophies) Saved() => ($"{Save.SoftCurrency.Value}", $"{Save.GetPlayerTrophies()}");

    /// <summary>Watches the race to its end, and takes what the trophy road hands out on the way home.</summary>
    private static void RaceAndComeHome(Player game)
    {
        game.GoRacing().LeaveRace();
        while (game.WaitUntil(RoadHasClosed, "the road to close").Screen == Chests.RewardsScreen)
            game.CollectRewards();

        bool RoadHasClosed() => game.Screen is "home_screen" or Chests.RewardsScreen;
    }

    [Fact]
    public void A_new_player_races_twice_abandons_a_third_race_and_finds_it_all_saved()
    {
        using var game = Play.FirstStart();
        game.Consent(withTutorial: false).WaitForScene(SceneNames.Menu);

        RaceAndComeHome(game.OpenDeckBuilder().ChooseByDrag("A", "Sport_001").ChooseByTaps("B", "Dirt_002"));
        Assert.Equal((1, 30), (Save.LeagueRacesWon.Value, Save.GetPlayerTrophies()));

        // The trophies have been counted up on the road; the coins are still in the air.
        Assert.Equal(($"{Save.SoftCurrency.Value - 40}", "30"), Counters(game.Wait(0.5f)));
        Assert.Equal(Saved(), Counters(game.Wait(8)));

        Assert.True(game.OpenDeckBuilder().Sees("level002"));
        RaceAndComeHome(game.FillDeck());
        var (coins, trophies) = (Save.SoftCurrency.Value, Save.GetPlayerTrophies());
        Assert.NotEqual(30, trophies);
        Assert.Equal(Saved(), Counters(game.Wait(8)));

        // Last place costs three trophies in the first league.
        game.OpenDeckBuilder().FillDeck().GoRacing().DriveTo(100).Restart().WaitForScene(SceneNames.Menu);
        Assert.Equal(($"{coins}", $"{trophies - 3}"), Counters(game.Wait(1)));

        game.Restart().WaitForScene(SceneNames.Menu);
        Assert.Equal(($"{coins}", $"{trophies - 3}"), Counters(game.Wait(1)));
        Assert.NotNull(Save.GetChestSlot(0));
        Assert.True(game.OpenDeckBuilder().Sees("level004"));
        Assert.Equal([Perk.Flash], game.DeckBuilder.playerSelection.perks.Take(1));
    }
}
