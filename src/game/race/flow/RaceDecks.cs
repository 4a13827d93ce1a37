namespace Kelvrano.Game;

/// <summary>Sees to it that every racer of a match has a vehicle for every sector.</summary>
internal sealed class RaceDecks
{
    /// <summary>How many brackets above the player an opponent stands when the table does not say.</summary>
    private const int UnlistedOffset = 4;

    private readonly FSM race;
    private readonly VertexPath line;
    private readonly List<DeckSO.RacingLineSector> sectors;
    private readonly HardcodedLevelsIF.Data? script;
    private int computerDecks;

    public RaceDecks(FSM race, LevelData level)
    {
        this.race = race;
        line = RacingLineGenerator.CalculateRacingLine(race.map, RacingLineGenerator.Spacing, RacingLineGenerator.Sweeps, 0);
        var mapping = RacingLineGenerator.GetRacingLinePointToOriginalSplinePos(race.map.originalSpline, line);
        sectors = DeckSO.GetLineSectors(race.map, line, mapping);

        // A script stands in for computer opponents; online, every racer is a person with a deck of their own.
        if (Tables.matchConfig.gameMode != MatchConfig.GameMode.Online)
            script = Tables.hardcodedLevelsIF.levels.GetValueOrDefault(level.levelID);
    }

    private static Blackboard Tables => Blackboard.Instance;
    private List<SectorGroup> Groups => race.map.SectorGroupList;

    /// <summary>Completes one selection's cards. A scripted opponent also gets vehicles to drive in their place.</summary>
    public VehicleInstance[]? Complete(List<Blackboard.PlayerSelection> selections, int index)
    {
        var selection = selections[index];
        if (script != null && index > 0)
            return Scripted(selection, script.opponents.ElementAtOrDefault(index - 1)?.sectors ?? [], selections[0].vehicles);

        if (selection.vehicles is not { Length: > 0 })
            BuildComputerDeck(selection);
        else
            selection.vehicles = WithoutGaps(selection.vehicles);
        return null;
    }

    private VehicleInstance[] Scripted(
        Blackboard.PlayerSelection selection, HardcodedLevelsIF.Data.Sector[] plan, Card[] followed)
    {
        selection.vehicles = WithoutGaps(Array.ConvertAll(plan, sector => sector.baseVehicle));
        return [.. selection.vehicles.Select((card, sector) =>
            plan.ElementAtOrDefault(sector)?.GenerateVehicleInstance(followed[sector]) ?? new VehicleInstance(card))];
    }

    private void BuildComputerDeck(Blackboard.PlayerSelection selection)
    {
        var simulator = Tables.aiInventorySimulatorIF;
        var brackets = simulator.trophyRanges;
        var own = simulator.GetSimulationDataIdxByTrophies(Savegame.Instance.GetPlayerTrophies());
        var (offsets, accuracies) = Difficulty(brackets[own]);
        var offset = computerDecks < offsets.Length ? offsets[computerDecks] : UnlistedOffset;

        var inventory = race.GenerateSimulatedInventory(brackets[Math.Clamp(own + offset, 0, brackets.Length - 1)])
            .DistinctBy(card => card.cardID).ToDictionary(card => card.cardID, card => new VehicleInstance(card));
        var accuracy = accuracies[computerDecks % accuracies.Length];
        selection.vehicles = WithoutGaps(DeckSO.AutoFill(line, sectors, inventory, accuracy));
        if (selection.playerLevel == -1)
            selection.playerLevel = simulator.GetRandomXPLevelForAI(computerDecks);
        computerDecks++;
    }

    private static (int[] offsets, float[] accuracies) Difficulty(AIInventorySimulatorIF.AIInventorySimulationData bracket) =>
        Tables.matchConfig switch
        {
            { gameMode: MatchConfig.GameMode.Leagues } => (bracket.aiLevelArray, bracket.aiAccuracyArray),
            { gameMode: MatchConfig.GameMode.TLE, tleInfo: { } info } => EventDifficulty(info),
            _ => ([0, 0, 0], [0, 0.5f, 1]),
        };

    // An event gets harder from its first race to its last; one with a single race keeps its starting values.
    private static (int[], float[]) EventDifficulty(MatchConfig.TLEInfo info)
    {
        var progress = Savegame.Instance.GetTLESlotProgress(info.slotIdx);
        var share = Maths.InverseLerp(0, info.slotData.rewardsArray.Length - 1, progress);
        var tle = info.data;
        return ([.. tle.startingAiLevelArray.Zip(tle.endingAiLevelArray, (first, last) => (int)Maths.Lerp(first, last, share))],
            [.. tle.startingAiAccuracyArray.Zip(tle.endingAiAccuracyArray, (first, last) => Maths.Lerp(first, last, share))]);
    }

    private Card[] WithoutGaps(Card?[] cards)
    {
        var deck = new Card[Groups.Count];
        Array.Copy(cards, deck, Math.Min(cards.Length, deck.Length));
        for (var i = 0; i < deck.Length; i++)
            if (!Tables.vehiclesIF.Contains(deck[i]?.cardID))
                deck[i] = Weakest(Groups[i].terrainType, deck);
        return deck;
    }

    // By preference one of the terrain, and one that is not in the deck yet.
    private static Card Weakest(TerrainType terrain, Card?[] deck)
    {
        var weakest = Tables.vehiclesIF.GetAllVehicles(includeInactive: false)
            .Select(data => new VehicleInstance(data, VehicleInstance.InitialLevel))
            .OrderBy(vehicle => vehicle.StaticData.mainTerrainType != terrain)
            .ThenBy(vehicle => deck.Any(card => card?.cardID == vehicle.vehicleID))
            .ThenBy(vehicle => vehicle.Score)
            .First();
        return new Card(weakest.vehicleID, weakest.Level);
    }
}
