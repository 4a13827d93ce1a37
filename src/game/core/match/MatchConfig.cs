namespace Kelvrano.Game;

/// <summary>What the next race is run on and what it pays.</summary>
public sealed class MatchConfig
{
    public enum GameMode { Leagues, TLE, Online }

    public int MaxSpellUsages = 1;
    public bool FixedSlotSpells = true;

    /// <summary>Blank until a screen chooses one. Usually shared with the level table: replace it, don't edit it.</summary>
    public LevelData level = new();

    public bool giveReward_SC = true;
    public bool giveReward_Chest = true;
    public bool giveReward_Trophies = true;
    public bool showRateRace = true;
    public GameMode gameMode = GameMode.Leagues;
    public TLEInfo? tleInfo;

    /// <summary>The event that an event race belongs to.</summary>
    public sealed class TLEInfo
    {
        /// <summary>Set by a won race; the events block pays the reward and clears it.</summary>
        public bool pendingReward;

        public int slotIdx;

        /// <summary>When the slot was last saved, as the race started.</summary>
        public long saveTicks;

        public TLEProgressionIF.Data data = new();
        public TLESlotsIF.Data slotData = new();
    }
}
