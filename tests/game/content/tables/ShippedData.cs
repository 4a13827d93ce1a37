/*
 * Gives the derived tests a headless host and short ways into the tables held by
 * Blackboard.Instance. Lookups by id go through Found, so an unknown id fails the test with a
 * message that names it instead of passing a null on. The host is opened with the test instance
 * and closed by Dispose.
 */
namespace Kelvrano.Game.Tests;

/// <summary>The base of the checks of the shipped tables: run them after any change to src/content/tables.</summary>
public abstract class ShippedData : IDisposable
{
    protected const int Opponents = 3;

    private readonly HeadlessHost host = BareTrack.Open();

    /// <summary>
    /// Each read makes another Player, but they share the one host that Dispose closes.
    /// </summary>
    protected Player Game => new(host);

    protected static Blackboard Board => Blackboard.Instance;
    protected static VehicleData[] Vehicles => Board.vehiclesIF.GetAllVehicles(includeInactive: true);
    protected static LeagueData[] Leagues => Board.leaguesIF.leagues;
    protected static VehicleSet StartingSet => Board.vehicleSetsIF.GetVehicleSet(Board.actionPhaseCfgIF.config[0].startingCards);

    public void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static VehicleData Vehicle(string id) => Found(Board.vehiclesIF.GetVehicleData(id), $"vehicle {id}");

    protected static LevelData Level(string id) => Found(Board.levelsIF.GetLevelDataByID(id), $"level {id}");

    protected static GachaInfo Chest(string id) => Found(Board.gachaInfoIF.GetGachaInfo(id, ""), $"chest {id}");

    /// <summary>
    /// A failed assertion throws, so the caller can use the result without a null check of its own.
    /// </summary>
    protected static T Found<T>(T? row, string what) where T : class
    {
        Assert.True(row is not null, $"There is no {what}.");
        return row;
    }

    protected static int Entry(LeagueData league) => Board.leaguesIF.GetTrophiesRequired(league.leagueID);

    /// <summary>What even the unluckiest player owns: the starting set and the trophy road's vehicles.</summary>
    protected static VehicleData[] SureVehicles(int trophies) =>
    [
        .. Board.rewardsProgression.ReachedAt(trophies)
            .Where(reward => reward.rewardType == Reward.RewardType.Vehicle)
            .Select(reward => reward.rewardContentID)
            .Union(StartingSet.vehicleSetPlayerArray)
            .Select(Vehicle),
    ];

    /// <summary>
    /// Vehicle and Chest are called only for the check inside them: a reward that points to a
    /// missing row fails there. Other reward types need no more than a positive quantity.
    /// </summary>
    protected static void AssertGivesSomething(Reward reward)
    {
        Assert.True(reward.rewardQuantity > 0, $"A reward of {reward.rewardType} {reward.rewardContentID} is empty.");
        if (reward.rewardType == Reward.RewardType.Vehicle)
            Vehicle(reward.rewardContentID);
        if (reward.rewardType == Reward.RewardType.Gacha)
            Chest(reward.rewardContentID);
    }

    /// <summary>
    /// Strict order is required: 1, 2, 2 shrinks to 1, 2 under Distinct and no longer matches, and
    /// 2, 1 fails once sorted.
    /// </summary>
    protected static void AssertAscends<T>(IEnumerable<T> values) => Assert.Equal(values.Distinct().Order(), values);

    protected static void AssertTranslated(string key) => Found(Translator.Shared.Translate(key), $"text {key}");
}
