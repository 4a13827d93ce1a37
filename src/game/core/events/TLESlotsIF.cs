using System.Text.Json.Serialization;

namespace Kelvrano.Game;

/// <summary>The weekly slots in which time-limited events run.</summary>
public sealed class TLESlotsIF : Asset
{
    /// <summary>Keyed 0, 1, 2 and so on.</summary>
    public DataDictionary slots = [];

    public sealed class DataDictionary : Dictionary<int, Data>;

    /// <summary>One slot. Its trophy bounds go by the player's record.</summary>
    public sealed class Data
    {
        public int tleSlotID;
        public int trophiesRequired;
        public int endingTrophies;

        // Both days are included, and the window may run over the week's end.
        public DayOfWeek startingDay;
        public DayOfWeek endingDay;

        /// <summary>Seconds after which the next event of <see cref="tleIDArray"/> begins; 0 for never.</summary>
        public float timeToReset;

        public string[] tleIDArray = [];

        /// <summary>One reward string per race of the event.</summary>
        public string[] rewardsArray = [];

        private int _slotIdx = -1;

        /// <summary>This entry's key in the table, or -1.</summary>
        [JsonIgnore] public int SlotIdx => _slotIdx >= 0 ? _slotIdx : _slotIdx = FindSlotIdx();

        private static int Record => Savegame.Instance.RecordPlayerTrophies.Value;

        public bool IsBlocked() => Record < trophiesRequired;

        /// <summary>A slot shows shortly before it unlocks, and an outgrown one for as long as it is unboxed.</summary>
        public bool IsVisible() => IsBlocked()
            ? Record >= trophiesRequired - Blackboard.Instance.actionPhaseCfgIF.visibleTLETrophiesThreshold
            : Record < endingTrophies || Savegame.Instance.GetTLESlotUnboxed(SlotIdx);

        private int FindSlotIdx()
        {
            foreach (var (key, slot) in Blackboard.Instance.tleSlotsIF.slots)
                if (slot == this)
                    return key;
            return -1;
        }
    }
}
