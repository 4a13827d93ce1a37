namespace Kelvrano.Playtest;

/// <summary>Ways to arrange a save before a test or a tour begins.</summary>
public static class Saves
{
    extension(Savegame save)
    {
        /// <summary>A player who has come this far up the trophy road and has claimed its vehicles on the way.</summary>
        public Savegame WithTrophies(int trophies)
        {
            save.SetPlayerTrophies(trophies);
            while (Blackboard.Instance.rewardsProgression.GetFirstUnclaimedReward() is { } stop)
            {
                save.AddLeagueReward(stop.rewardID);
                if (stop.rewardType == Reward.RewardType.Vehicle)
                    save.AddVehicleDuplicates(stop.rewardContentID, 1, raiseEvent: false);
            }
            return save;
        }
    }
}
