/*
 * Builds and sends the start and end events of league and event races, reading the running race
 * from FSM.Instance and the level from the match config. Small helpers each return name and value
 * pairs, which the senders splice into one parameter list, so a change to a helper reaches every
 * event that uses it. The two event race methods share one sender, while the league end parameters
 * can also be fetched without sending them.
 */
namespace Kelvrano.Game;

// Events about the running race. Outside one they send nothing.
public sealed partial class ZarvoMetrics
{
    private static LevelData Level => Tables.matchConfig.level;

    public void FireLeagueRaceStart()
    {
        // The pattern fails when there is no race, and otherwise picks out its map in the same
        // step.
        if (FSM.Instance is not { map: var map })
            return;
        Fire(Events.league_race_start,
            [.. LevelIdentity(), .. Describe(map), AverageSegment(map), ("level_tag", Level.levelTag)]);
    }

    public void FireLeagueRaceEnd(int trophiesWon, int scWon)
    {
        if (FSM.Instance != null)
            FireEvent(Events.league_race_end, LevelEndParams(trophiesWon, scWon));
    }

    /// <summary>
    /// Gives an empty dictionary when no race exists, so callers need no check of their own. The
    /// two amounts come from the caller because they are settled outside the race.
    /// </summary>
    public Dictionary<string, object> LevelEndParams(int trophiesWon, int scWon) =>
        FSM.Instance is not { } race ? [] : Parameters([
            .. LevelIdentity(), Place(race), .. Describe(race.map), ("trophies", trophiesWon), ("time", race.RaceTime),
            AverageSegment(race.map), ("sc_earned", scWon), ("level_tag", Level.levelTag), .. SpeedTaps(race)]);

    public void FireTLERaceStart()
    {
        if (FSM.Instance != null)
            FireEventRace(Events.tle_race_start, [], []);
    }

    public void FireTLERaceEnd()
    {
        if (FSM.Instance is { } race)
            FireEventRace(Events.tle_race_end, [Place(race)], SpeedTaps(race));
    }

    /// <summary>
    /// The start event passes empty arrays for the result and the taps, the end event real ones;
    /// everything else is common to both.
    /// </summary>
    private void FireEventRace(Events metric, (string, object)[] result, (string, object)[] taps)
    {
        // Without event info or its slot data there is nothing to identify the event by, so
        // nothing is sent.
        if (Tables.matchConfig.tleInfo is not { slotData: var slot } info)
            return;
        var state = Save.GetTLESlot(info.slotIdx).GetState();
        // With no saved state the index becomes -1, which finds no element, so the ID falls back
        // to that of the event info. An index past the end of the array falls back in the same
        // way.
        Fire(metric, [
            ("tle_id", slot.tleIDArray.ElementAtOrDefault(state?.currentTLEIdx ?? -1) ?? info.data.tleID),
            ("level_id", Level.levelID), ("player_trophies", Save.GetPlayerTrophies()), .. result,
            ("slot_starting_hour", 0), ("slot_starting_day", slot.startingDay),
            ("tle_start_date", state?.currentTleStartDate ?? default), .. taps]);
    }

    private static (string, object)[] LevelIdentity() =>
        [("level_id", Level.levelID), ("league_id", LeagueID), ("level_string", Level.level)];

    private static (string, object)[] Describe(Map map) =>
        [("terrains", map.GetUniqueTerrains().Count), ("segments", map.SectorGroupList.Count), ("distance", map.GetLength())];

    private static (string, object) AverageSegment(Map map) =>
        ("average_distance_per_segment", map.GetLength() / map.SectorGroupList.Count);

    /// <summary>
    /// Places count from 0 in the code and from 1 in the events, so a win is sent as 1.
    /// </summary>
    private static (string, object) Place(FSM race) => ("position", race.player.RacePosition + 1);

    private static (string, object)[] SpeedTaps(FSM race) =>
        [("x1_tap_times", race.nTimesSpeedBtn1), ("x2_tap_times", race.nTimesSpeedBtn2), ("x4_tap_times", race.nTimesSpeedBtn3)];
}
