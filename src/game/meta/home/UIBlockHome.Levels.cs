namespace Kelvrano.Game;

// Choosing the level of the next league race.
public sealed partial class UIBlockHome
{
    /// <summary>Kept for the whole visit to the menu, so that backing out of the deck builder cannot redraw it.</summary>
    private string next_level_id = "";

    /// <summary>Whether the player has a vehicle for every sector.</summary>
    public static bool IsLevelValid(LevelData levelData)
    {
        var owned = Save.GetOwnedVehiclesCountByTerrain();
        return levelData.CreateSectorGroups().CountBy(sector => sector.terrainType)
            .All(needed => UtilsZarvo.TerrainTypes.Contains(needed.Key) && owned[needed.Key] >= needed.Value);
    }

    public void Pressed_Play()
    {
        if (next_level_id.Length == 0)
            next_level_id = ChooseLevel()?.levelID ?? "";
        if (Blackboard.Instance.levelsIF.GetLevelDataByID(next_level_id) is not { } level)
            return;
        Blackboard.Instance.matchConfig.level = level;
        Menu.Screen<UIScreenDeckBuilder>().Show(MatchConfig.GameMode.Leagues);
    }

    /// <summary>Starting levels in order, then its random ones. One that cannot be filled counts as played.</summary>
    private static LevelData? ChooseLevel()
    {
        var leagues = Blackboard.Instance.leaguesIF;
        var league = leagues.CurrentLeagueData;
        List<string> pool = [.. league.randomLevelArray];
        while ((league.startingLevelArray.ElementAtOrDefault(Save.GetNRacesPerLeague(league.leagueID)) ?? Draw(pool)) is { } id)
        {
            if (Blackboard.Instance.levelsIF.GetLevelDataByID(id) is { } level && IsLevelValid(level))
                return level;
            leagues.MarkCurrentLevelAsPlayed();
        }
        return null;
    }

    private static string? Draw(List<string> pool)
    {
        if (pool.Count == 0)
            return null;
        var id = Rng.Pick(pool);
        pool.Remove(id);
        return id;
    }
}
