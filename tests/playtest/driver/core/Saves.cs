namespace Kelvrano.Playtest;

/// <summary>Ways to arrange a save before a test or a tour begins.</summary>
public static class Saves
{
    /// <summary>The same values in a store of their own, in memory.</summary>
    public static MemoryStore Copy(this MemoryStore store)
    {
        var copy = new MemoryStore();
        foreach (var (key, value) in store.Values)
            copy.Values[key] = value;
        return copy;
    }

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

        /// <summary>Owns a vehicle, already unboxed, at a level and with exactly so many duplicates.</summary>
        public Savegame WithVehicle(string vehicleID, int level, int duplicates)
        {
            save.SetVehicleLevel(vehicleID, level);
            save.AddVehicleDuplicates(vehicleID, duplicates - save.GetVehicleDuplicates(vehicleID), raiseEvent: false);
            save.RemoveNewVehicleUnseen(vehicleID);
            return save;
        }
    }
}
