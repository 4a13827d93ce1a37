/*
 * Runs races from the intro to the last finisher and checks the rules that hold throughout. One
 * test drives every level in the catalogue with all four perks, stepping through the helper at the
 * end. The others cover the timing of the start, empty or broken matches, and how opponents get
 * their vehicles. The player is at index 0 in the list of racers, with the opponents after it.
 */
namespace Kelvrano.Game.Tests;

public class WholeRaceTests
{
    private static readonly Perk[] AllPerks = [Perk.Flash, Perk.Missile, Perk.Shield, Perk.Landmine];

    [Fact]
    public void On_every_shipped_level_each_racer_finishes_once_and_always_suits_its_sector()
    {
        using var game = Play.AtHome(save => save.SetPlayerTrophies(1200));
        List<VehicleController> finishers = [];
        VehicleController.OnRaceFinish += finishers.Add;
        HashSet<Perk> fired = [];

        foreach (var level in Blackboard.Instance.levelsIF.paths)
        {
            // The list is filled by a static event and shared by all levels, so it must be emptied
            // before each race.
            finishers.Clear();
            var race = game.StartRace(new() { Level = level.levelID, Perks = AllPerks, OpponentPerks = AllPerks }).Race;
            RunToTheEnd(game, race, level.levelID);

            // Comparing whole lists catches a racer who finishes twice or not at all, as well as a
            // wrong order.
            Assert.Equal(race.playersSortedByPos, finishers);
            Assert.Equal(FSM.State.Finish, race.state);
            // The player is skipped because the helper fires its perks; only opponents show that
            // the computer uses each kind.
            fired.UnionWith(AllPerks.Where(perk => race.players.Skip(1).Any(racer => racer.perkUsages[perk] > 0)));
            Assert.All(race.players.SelectMany(racer => racer.perkUsages.Values), uses => Assert.InRange(uses, 0, 1));
        }
        // The set is sorted by enum value, so the perk array must be in that order as well.
        Assert.Equal(AllPerks, fired.Order());
    }

    /// <summary>
    /// At 4 seconds the intro runs, at 5.5 the countdown, and by 5.7 the race. A perk asked for in
    /// the intro does nothing, but the chosen speed is kept and applied when the race begins.
    /// </summary>
    [Fact]
    public void The_intro_and_countdown_keep_their_time_and_the_chosen_speed_waits_for_the_start()
    {
        using var game = Play.InRace();
        var race = game.Race;
        race.DoPerk(race.player, Perk.Shield);
        race.OnFFWChanged(FSM.FastSpeed);

        game.Wait(4);
        Assert.Equal((FSM.State.Intro, 1f, false), (race.state, Time.Scale, race.player.NewShieldActive));
        game.Wait(1.5f);
        Assert.Equal(FSM.State.Countdown, race.state);
        game.Wait(0.2f);
        Assert.Equal((FSM.State.Race, FSM.FastSpeed), (race.state, Time.Scale));
        Assert.Equal([Sounds.Countdown, Sounds.Countdown, Sounds.Go],
            game.Host.Audio.Played.Where(Sounds.CountdownSteps().Contains));

        // Leaving the scene in mid-race must clear the instance and reset the time scale, or the
        // menu would run at race speed.
        Stage.Load(SceneNames.Menu);
        game.Frames(1);
        Assert.Equal((null, 1f), (FSM.Instance, Time.Scale));
    }

    [Fact]
    public void An_empty_match_is_a_lone_computer_deck_on_the_first_level()
    {
        // With -1 opponents and a blank level, the match falls back to the first level and a
        // single racer, who still needs a name.
        using var game = Play.InRace(new() { Opponents = -1, Arrange = _ => Blackboard.Instance.matchConfig.level = new() });

        Assert.Equal("level001", Blackboard.Instance.matchConfig.level.levelID);
        Assert.NotEmpty(Assert.Single(game.WaitForState(FSM.State.Finish).Race.players).pilotName);
    }

    [Theory]
    [InlineData("level001", 5)] // More opponents than are scripted.
    [InlineData("w0r0w0r0w0r0w0", 3)] // A beginner's opponents own no boats.
    public void Opponents_short_of_vehicles_get_some_from_the_catalogue(string level, int opponents)
    {
        using var game = Play.InRace(new() { Level = level, Opponents = opponents });

        var terrains = game.Race.map.SectorGroupList.Select(group => group.terrainType);
        Assert.All(game.Race.players, racer =>
        {
            // Vehicles are listed in sector order, one for each sector group, so the two terrain
            // lists must match in length and order.
            Assert.Equal(terrains, racer.PlayerVehicles.Select(vehicle => vehicle.Terrain));
            Assert.Distinct(racer.PlayerVehicles.Select(vehicle => vehicle.stats.vehicleID));
        });
    }

    [Fact]
    public void Opponents_beyond_the_last_bracket_draw_from_the_last()
    {
        using var game = Play.InRace(new() { Opponents = 4, Arrange = save => save.SetPlayerTrophies(4000) });

        // Index 4 is the fourth opponent, and a level above zero shows that a bracket was found
        // for it.
        Assert.All(game.Race.players[4].PlayerVehicles, vehicle => Assert.True(vehicle.stats.Level > 0));
    }

    [Theory]
    [InlineData("r0r9", "typed")]
    [InlineData("", "no-such-level")]
    public void A_level_that_cannot_be_built_is_reported_once_and_costs_nothing(string tiles, string id)
    {
        using var game = Play.AtHome();
        Blackboard.Instance.matchConfig.level = new() { levelID = id, level = tiles };

        Stage.Load(SceneNames.Game);
        game.Wait(3);

        // The error must name the level. The game then returns to the menu and the race is not
        // counted as played.
        Assert.Contains(id, Assert.Single(game.Host.TakeErrors()).ToString());
        Assert.Equal((SceneNames.Menu, 0), (Stage.SceneName, Savegame.Instance.LeagueRacesPlayed.Value));
    }

    /// <summary>
    /// Three rewards make three races. With none won the opponent is at the starting level of 0,
    /// and with two won it has reached the last race and the ending level of 99.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void An_events_opponents_toughen_from_its_first_race_to_its_last(int racesWon, bool upgraded)
    {
        var info = new MatchConfig.TLEInfo
        {
            slotData = new() { rewardsArray = ["[SC]*5", "[SC]*5", "[SC]*5"] },
            data = new()
            {
                startingAiLevelArray = [0],
                endingAiLevelArray = [99],
                startingAiAccuracyArray = [0],
                endingAiAccuracyArray = [0],
            },
        };
        using var game = Play.InRace(new() { Level = "r0r0r0", Deck = ["Sport_001"], Opponents = 1, Arrange = EnterEvent });

        var vehicle = game.Race.players[1].CurrentVehicle!.stats;
        // The top of the lowest trophy range for the same rarity is the yardstick: an opponent
        // above it must have been raised by the event.
        var first = Blackboard.Instance.aiInventorySimulatorIF.trophyRanges[0].LevelRanges[vehicle.StaticData.rarity];
        Assert.Equal(upgraded, vehicle.Level > first.max);

        void EnterEvent(Savegame save)
        {
            var board = Blackboard.Instance;
            info.slotIdx = board.tleSlotsIF.slots.Keys.First();
            board.matchConfig.gameMode = MatchConfig.GameMode.TLE;
            board.matchConfig.tleInfo = info;
            save.SetTLESlot(info.slotIdx, racesWon, unboxed: true);
        }
    }

    // Long frames make this quick; the rules run in fixed steps whatever the frame.
    private static void RunToTheEnd(Player game, FSM race, string level)
    {
        race.OnFFWChanged(FSM.FastSpeed);
        Queue<Perk> perks = new(AllPerks);
        while (!race.players.TrueForAll(racer => racer.RaceFinished))
        {
            game.Host.Step(seconds: 0.1f);
            Assert.True(race.RaceTime < 120, $"{level} does not end");
            // The count is read before a perk is taken out, so the four perks fire past positions
            // 50, 100, 150 and 200.
            if (race.player.MapPosition > 50 * (5 - perks.Count) && perks.TryDequeue(out var perk))
                race.DoPerk(race.player, perk);
            // The level is on both sides of the comparison only so that a failure names it.
            Assert.All(race.players, racer =>
                Assert.Equal((level, race.map.GetTerrainType(racer.MapPosition)), (level, racer.CurrentVehicle!.Terrain)));
        }
        // Half a second more lets the race settle after the last finisher, before the caller
        // checks the order and state.
        game.Host.Step(5, seconds: 0.1f);
    }
}
