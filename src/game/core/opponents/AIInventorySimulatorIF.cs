namespace Kelvrano.Game;

/// <summary>How strong computer opponents are at each trophy count.</summary>
public sealed class AIInventorySimulatorIF : Asset
{
    /// <summary>The most XP levels above the player for an opponent the table does not mention.</summary>
    private const int UnlistedLevelOffset = 4;

    /// <summary>By ascending trophies.</summary>
    public AIInventorySimulationData[] trophyRanges = [];

    public AIInventorySimulationData GetSimulationDataByTrophies(int trophies) =>
        trophyRanges[GetSimulationDataIdxByTrophies(trophies)];

    public int GetSimulationDataIdxByTrophies(int playerTrophies) =>
        UtilsZarvo.BinarySearch(trophyRanges, playerTrophies, static (bracket, held) => bracket.playerTrophies <= held);

    /// <summary>An experience level near the player's.</summary>
    public int GetRandomXPLevelForAI(int aiIdx)
    {
        var save = Savegame.Instance;
        var offsets = GetSimulationDataByTrophies(save.GetPlayerTrophies()).aiLevelArray;
        var bound = aiIdx < offsets.Length ? offsets[aiIdx] : UnlistedLevelOffset;
        return Math.Max(0, save.PlayerLevel + Rng.Range(Math.Min(bound, 0), Math.Max(bound, 0) + 1));
    }

    /// <summary>One trophy bracket.</summary>
    public sealed class AIInventorySimulationData
    {
        public int playerTrophies;

        /// <summary>The levels of a simulated inventory's vehicles.</summary>
        public RarityProp<LevelRange> LevelRanges = new();

        /// <summary>The chance that a vehicle is in a simulated inventory.</summary>
        public RarityProp<float> RarityChances = new();

        /// <summary>Per opponent, how many brackets (and at most how many XP levels) it stands from the player.</summary>
        public int[] aiLevelArray = [];

        /// <summary>Per opponent, how well it builds its deck.</summary>
        public float[] aiAccuracyArray = [];

        // Authoring input; the game reads LevelRanges and RarityChances.
        public int commonMinLevel;
        public int commonMaxLevel;
        public int rareMinLevel;
        public int rareMaxLevel;
        public int epicMinLevel;
        public int epicMaxLevel;
        public int legendaryMinLevel;
        public int legendaryMaxLevel;
        public float commonChances;
        public float rareChances;
        public float epicChances;
        public float legendaryChances;
    }
}

/// <summary>A span of vehicle levels.</summary>
public record struct LevelRange(int min, int max);
