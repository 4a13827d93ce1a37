/*
 * Checks the developer screen reached before a race: unlocking vehicles, starting a race straight
 * away and overriding the date. Each test opens it from a developer game and reads the outcome
 * from the save, the match setup or the date override. That override is kept apart from the clock
 * the game itself uses.
 */
namespace Kelvrano.Game.Tests;

public sealed class PreGameTests
{
    [Fact]
    public void Every_vehicle_can_be_unlocked_and_the_back_key_leads_home()
    {
        using var game = Play.AsDeveloper().OpenPreGame().Tap("dev_unlock").Back().WaitForScene(SceneNames.Menu);

        // Passing true includes vehicles marked unavailable, so those must be owned as well.
        Assert.All(Blackboard.Instance.vehiclesIF.GetAllIDs(true), id => Assert.True(Savegame.Instance.IsVehicleOwned(id)));
        Assert.True(game.CanTap("Race"));
    }

    [Fact]
    public void A_race_runs_to_its_end_even_before_any_match_was_set_up()
    {
        using var game = Play.AsDeveloper().OpenPreGame().Tap("dev_race").WaitForScene(SceneNames.Game);

        game.WaitForState(FSM.State.Finish).Wait(10);

        // With no match chosen beforehand, the race falls back to this level.
        Assert.Equal("level001", Blackboard.Instance.matchConfig.level.levelID);
    }

    [Fact]
    public void A_custom_date_runs_on_from_the_chosen_moment_and_the_game_clock_ignores_it()
    {
        using var game = Play.AsDeveloper().OpenPreGame();
        var clock = game.Host.Clock;
        Assert.Null(BlackboardDateCheater.OverridenDate);

        game.Tap("DateMode").Tap("Device");
        Assert.Equal(clock.UtcNow, BlackboardDateCheater.OverridenDate);

        game.Tap("DateMode").Tap("Custom").Type("Date", "soon");
        // Text that is no date gives no override at all, rather than keeping the previous one.
        Assert.Null(BlackboardDateCheater.OverridenDate);

        game.Type("Date", "2030-01-31 18:00").Wait(10);
        // A date typed without a zone is local time and is converted to UTC; it then runs on, so
        // ten seconds are added.
        var chosen = TimeZoneInfo.ConvertTimeToUtc(new DateTime(2030, 1, 31, 18, 0, 0), clock.TimeZone);
        Assert.Equal(chosen.AddSeconds(10), BlackboardDateCheater.OverridenDate!.Value, TimeSpan.FromSeconds(0.1));
        Assert.Equal(clock.UtcNow, UtilsZarvo.NowRemote);

        game.Type("Date", "9999-12-31 23:59:59Z").Wait(2);
        // Two seconds after 23:59:59 on the last day would exceed DateTime's range and throw, so
        // the result stops at the maximum.
        Assert.Equal(DateTime.MaxValue, BlackboardDateCheater.OverridenDate);
    }
}
