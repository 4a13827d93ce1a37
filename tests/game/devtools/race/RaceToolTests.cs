/*
 * Checks the developer tools used during a race: the finish cheat, the pause and the readouts.
 * Racing starts each test on the same long track and returns once the race state is reached. The
 * tools act on the live race, so results are read from game.Race and the time scale as well as
 * from the screen.
 */
namespace Kelvrano.Game.Tests;

public sealed class RaceToolTests
{
    /// <summary>
    /// Eighteen tiles keep the race going while the tools are used, so an early finish can only
    /// come from the cheat.
    /// </summary>
    private const string LongLevel = "r0r0r1r0r0r2r0r0r0r0r1r0r0r0r2r0r0r0";

    private static Player Racing() => Play.AsDeveloper(save => save.LeagueRacesPlayed.Value = 20)
        .StartRace(new() { Level = LongLevel }).WaitForState(FSM.State.Race);

    /// <summary>
    /// Answers count from 1 and positions from 0. "10" is cut to the last of four places, and text
    /// gives first. Taking 1 from the smallest int would wrap to a huge number and give last place;
    /// it must give first.
    /// </summary>
    [Theory]
    [InlineData("1", 0)]
    [InlineData("2", 1)]
    [InlineData("3", 2)]
    [InlineData("10", 3)]
    [InlineData("last", 0)]
    [InlineData("-2147483648", 0)]
    public void The_finish_cheat_brings_the_player_home_early_in_the_chosen_place(string answer, int position)
    {
        using var game = Racing().Tap("FinishCheat").WaitFor("Select end position");

        game.Type("UIPopupAskString/TextField", answer).Tap("ok").WaitForState(FSM.State.Finish);

        Assert.Equal(position, game.Race.player.RacePosition);
        // Those ahead have finished along with the player, and nobody behind has.
        Assert.Equal(position + 1, game.Race.players.Count(racer => racer.RaceFinished));
        Assert.InRange(game.Race.RaceTime, 0, 15);
    }

    [Fact]
    public void Pause_holds_the_race_leaves_dialogs_usable_and_returns_to_the_speed_it_had()
    {
        using var game = Racing().Tap("x2").Tap("Pause");
        var reached = game.Race.player.MapPosition;

        game.Tap("FinishCheat").Tap("UIPopupAskString/Close").Wait(2);
        // Opening and closing a dialog must not set time running again while paused.
        Assert.Equal(reached, game.Race.player.MapPosition);

        game.Tap("Pause");
        // The speed before the pause was x2, so resuming at normal speed would be wrong.
        Assert.Equal(FSM.FastSpeed, Time.Scale);
    }

    [Fact]
    public void The_readouts_follow_the_race_and_cover_none_of_its_controls()
    {
        // Pausing freezes the speed, so the text and the value read afterwards agree.
        using var game = Racing().DriveTo(40).Tap("Readouts").Tap("Pause").Frames(2);
        var player = game.Race.player;

        Assert.Equal("custom", game.TextOf("Sheet/Level"));
        Assert.Contains(FormattableString.Invariant($"current:    {player.CurrentSpeed:F2}"), game.TextOf("Speeds"));
        Assert.Contains(player.CurrentVehicle!.stats.vehicleID, game.TextOf("Sheet/Vehicle"));
        Assert.Matches(@"^Elapsed Time: [1-9]\.\d s$", game.TextOf("Stopwatch"));
        Assert.Equal(Blackboard.Instance.vehiclesIF.GetAllIDs(false),
            Widgets.Matching("Chip").Select(chip => chip.Find<Label>()!.Text));
        // A readout lying over a control would catch the tap, which makes CanTap false.
        Assert.All(["x1", "x2", "Rotate"], control => Assert.True(game.CanTap(control)));
    }
}
