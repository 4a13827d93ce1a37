namespace Kelvrano.Game;

public sealed partial class Blackboard
{
    /// <summary>The racers of a match. The device follows the first.</summary>
    public sealed class Match
    {
        public List<PlayerSelection> playerSelections = [];
    }

    /// <summary>One racer and what they bring.</summary>
    public sealed class PlayerSelection
    {
        public string playerName = "";
        public Color playerColor = Color.White;
        public Sprite? avatar;
        public ulong networkPlayerID;

        /// <summary>One card per sector; an empty ID is a sector not yet assigned.</summary>
        public Card[] vehicles = [];

        public DebugStats? debugStats;

        /// <summary>Experience level; -1 leaves the choice to the race.</summary>
        public int playerLevel = -1;

        public Perk[] perks = [];
    }

    /// <summary>What the last race paid, until the menu has shown it.</summary>
    public sealed class PendingRaceRewardsToShow
    {
        public int coins;

        /// <summary>The slot that received a chest, or -1.</summary>
        public int chestSlot = -1;

        public int trophies;
    }

    /// <summary>A developer's override of vehicle stats.</summary>
    public sealed class DebugStats
    {
        public bool useDebugStats;
        public float debugMaxSpeed;
        public float debugAcceleration;
        public float debugHandling;
        public float debugBrake;
    }
}
