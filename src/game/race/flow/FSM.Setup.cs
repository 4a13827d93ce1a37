/*
 * Builds the race once, from the scene's start: it resolves the level, generates the map, spawns
 * the racers, books the start and enters the intro. The order matters, as the decks are worked out
 * on the map's racing line and the booking needs the number of racers. A level that cannot be
 * built ends the set-up before anything is spawned or booked, and the menu is loaded instead.
 */
namespace Kelvrano.Game;

// From the match on the blackboard to racers on the grid, all in the scene's first frame.
public sealed partial class FSM
{
    private const string DefaultLevelID = "level001";

    /// <summary>The tutorial's first race costs nothing to leave, so it is counted only at its finish.</summary>
    internal static bool IsTutorialRace => Save.FTUEEnabled.Value && Save.LeagueRacesPlayed.Value == 0;

    public List<Card> GenerateSimulatedInventory(AIInventorySimulatorIF.AIInventorySimulationData simulationData) =>
        SimulatedInventory.Generate(simulationData);

    private void SetUp()
    {
        // Both start switched off, as the camera manager switches on the one it hands over to.
        CameraManager.Switch(raceCamera.cam, false);
        CameraManager.Switch(introCamera.Object.Require<Camera>(), false);

        // Written back to the match, so that later readers of the config get the resolved level.
        var level = Config.level = ResolveLevel(Config.level);
        if (!level.IsBuildable(out var reason))
        {
            Abandon(level, reason);
            return;
        }
        ApplyLightSettings(level);
        GenerateMap(level);
        if (Blackboard.Instance.playerLane == -1)
            Blackboard.Instance.playerLane = 0;

        SpawnRacers(level);
        player = players[0];
        // A second pass, so that all racers are spawned and the player is known before the first
        // one is initialized.
        foreach (var racer in players)
            racer.InitializeRace();
        // A copy, because ranking reorders this array while the list has to stay in match order.
        playersSortedByPos = [.. players];
        RecordStart();

        hud.Initialize(player);
        hud.Object.Active = false;
        SetState(State.Intro);
        hud.onFFWChanged += OnFFWChanged;
        VehicleController.OnRaceFinish += OnRaceFinish;
        FSMReady?.Invoke();
    }

    /// <summary>
    /// A level that carries its own text is used as it is. Otherwise its ID is looked up, or the
    /// default one if it has none; an unknown ID returns the level unchanged, for the caller's
    /// check to judge.
    /// </summary>
    private static LevelData ResolveLevel(LevelData level)
    {
        if (!string.IsNullOrEmpty(level.level))
            return level;
        var id = string.IsNullOrEmpty(level.levelID) ? DefaultLevelID : level.levelID;
        return Blackboard.Instance.levelsIF.GetLevelDataByID(id) ?? level;
    }

    // The deck builder refuses such a level, so only a developer's shortcut gets here. Nothing has been counted yet.
    private void Abandon(LevelData level, string reason)
    {
        Log.Error($"The level \"{level.levelID}\" cannot be raced. {reason}");
        Enabled = false;
        hud.Object.Active = false;
        Stage.Load(SceneNames.Menu);
    }

    private void SpawnRacers(LevelData level)
    {
        var selections = Blackboard.Instance.currentMatch.playerSelections;
        // An empty match still gets one racer, since set-up takes the first as the player.
        if (selections.Count == 0)
            selections.Add(new Blackboard.PlayerSelection());

        // Shared by the whole match, because it counts the computer decks to pick each one's
        // difficulty.
        var decks = new RaceDecks(this, level);
        var names = Blackboard.Instance.namesIF.GetNNames(selections.Count);
        foreach (var (index, selection) in selections.Index())
        {
            // Fills in the selection's cards, so it has to run before the racer is initialized
            // with them.
            var scripted = decks.Complete(selections, index);
            if (string.IsNullOrEmpty(selection.playerName))
                selection.playerName = names[index];

            var racer = prefabPlayer.Spawn();
            players.Add(racer);
            racer.Object.Name = selection.playerName;
            racer.Initialize(selection, index, scripted);
        }
    }

    private void RecordStart()
    {
        if (Config.gameMode == MatchConfig.GameMode.Leagues)
        {
            RecordLeagueStart();
        }
        else if (Config.gameMode == MatchConfig.GameMode.TLE)
        {
            Save.TLERacesPlayed.Add(1);
            ZarvoMetrics.Instance.FireTLERaceStart();
        }
    }

    private void RecordLeagueStart()
    {
        // Read once up front: the counter goes up before the event is sent, and the property would
        // then say false.
        var tutorial = IsTutorialRace;
        if (!tutorial)
        {
            // Places count from 0, so with four racers this asks about place 3. A player with 5
            // trophies and a result of -8 gets 0 stored.
            var lastPlace = Blackboard.Instance.raceRewardsIF.GetTrophiesWon(players.Count - 1);
            // Never below 0, where it could read as no penalty.
            Save.PlayerTrophiesIfQuitRace.Value = Math.Max(0, Save.GetPlayerTrophies() + lastPlace);
            Leagues.MarkCurrentLevelAsPlayed();
        }
        // The event reports the race as played either way.
        Save.LeagueRacesPlayed.Add(1);
        ZarvoMetrics.Instance.FireLeagueRaceStart();
        if (tutorial)
            Save.LeagueRacesPlayed.Add(-1);
    }
}
