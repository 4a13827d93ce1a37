namespace Kelvrano.Game;

/// <summary>Makes up the collection that a player of a trophy bracket might own.</summary>
internal static class SimulatedInventory
{
    private static Blackboard Tables => Blackboard.Instance;

    public static List<Card> Generate(AIInventorySimulatorIF.AIInventorySimulationData bracket)
    {
        var trophies = bracket.playerTrophies;
        var sure = SureVehicles().ToList();
        var pool = Tables.leaguesIF.leagues.Take(Tables.leaguesIF.GetLeagueIndexByTrophies(trophies) + 1)
            .SelectMany(league => VehiclesOfSet(league.leagueVehicleSet));

        List<Card> cards = [];
        foreach (var id in sure.Union(pool))
        {
            var vehicle = Tables.vehiclesIF[id];
            // A terrain that opens late is as far behind as a player's vehicles of it would be.
            var sinceUnlock = trophies - Tables.rewardsProgression.TerrainUnlockTrophies[vehicle.mainTerrainType];
            var odds = Tables.aiInventorySimulatorIF.GetSimulationDataByTrophies(sinceUnlock);
            if (!sure.Contains(id) && Rng.Value > Maths.Clamp01(odds.RarityChances[vehicle.rarity]))
                continue;

            var levels = odds.LevelRanges[vehicle.rarity];
            cards.Add(new Card(id, Rng.Range(levels.min, levels.max + 1)));
        }
        return cards;
    }

    /// <summary>The starting set, and whatever the trophy road has given the player so far.</summary>
    private static IEnumerable<string> SureVehicles() => VehiclesOfSet(Tables.actionPhaseCfgIF.config[0].startingCards)
        .Concat(Tables.rewardsProgression.ReachedAt(Savegame.Instance.GetPlayerTrophies())
            .SelectMany(RewardsProgressionIF.GuaranteedVehicles));

    private static string[] VehiclesOfSet(string id) => Tables.vehicleSetsIF.GetVehicleSet(id).vehicleSetAiArray;
}
