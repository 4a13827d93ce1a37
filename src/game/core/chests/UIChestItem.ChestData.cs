namespace Kelvrano.Game;

public sealed partial class UIChestItem
{
    /// <summary>A chest waiting in a slot.</summary>
    public sealed class ChestData(
        string gachaID, string leagueID, DateTime dateOpened, ChestData.GachaEventType gachaEventType, int leagueRewardTrophies)
    {
        /// <summary>How the chest was obtained. The names are stored in saves.</summary>
        public enum GachaEventType { race, progression, debug }

        public enum State { Locked, Unlocking, Unlocked }

        public string gachaID = gachaID;
        public string leagueID = leagueID;

        /// <summary>When unlocking began, in server UTC; <see cref="DateTime.MinValue"/> until then.</summary>
        public DateTime dateOpened = dateOpened;

        public GachaEventType gachaEventType = gachaEventType;
        public int leagueRewardTrophies = leagueRewardTrophies;

        /// <summary>The chest's table row. The save never hands out a chest without one.</summary>
        public GachaInfo Info => Blackboard.Instance.gachaInfoIF.GetGachaInfo(gachaID, leagueID)
            ?? throw new KeyNotFoundException($"There is no chest \"{gachaID}\".");

        public State GetState()
        {
            if (dateOpened.Ticks == 0)
                return State.Locked;
            return UtilsZarvo.NowRemote == null || RemainingTime() > TimeSpan.Zero ? State.Unlocking : State.Unlocked;
        }

        /// <summary>Unlock time still to pass. None counts as passed while the chest is locked or the clock unknown.</summary>
        public TimeSpan RemainingTime()
        {
            var passed = dateOpened.Ticks != 0 && UtilsZarvo.NowRemote is { } now ? now - dateOpened : TimeSpan.Zero;
            return TimeSpan.FromSeconds(Info.time) - passed;
        }
    }
}
