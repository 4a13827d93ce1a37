/*
 * Declares the save's single values, one field per store key, and builds the whole object. Each
 * field reads its key when constructed, writes the default if the key is missing, and writes again
 * at every change. Field initialisers run before the constructor body, which then loads leagues
 * and vehicles, starts counting hard currency spending and draws a test group if none is stored.
 * The Blackboard must be ready before the first use of the instance, since both steps read its
 * tables.
 */
namespace Kelvrano.Game;

/// <summary>The player's progress. Every change goes to the preference store at once.</summary>
public sealed partial class Savegame : Singleton<Savegame>
{
    public const int NoQuitPenalty = -1;
    /// <summary>
    /// Parses as a number but is rejected as a date for being negative, so FirstSessionUtc gives
    /// null.
    /// </summary>
    public const string NoFirstSession = "-1";
    /// <summary>
    /// BoolValue.Peek can read the flag by this key without building the save.
    /// </summary>
    public const string FTUEActionPhaseKey = "FTUE_ACTIONPHASE_COMPLETED";

    private const int TestGroups = 2;
    private const int MostStars = 5;

    /// <summary>
    /// Private so that changes go through SetPlayerTrophies, which clamps the count, raises the
    /// record and tells listeners.
    /// </summary>
    private readonly IntValue playerTrophies = new("PLAYER_TROPHIES");
    public readonly IntValue RecordPlayerTrophies = new("RECORD_PLAYER_TROPHIES");

    /// <summary>The trophies left if the running race is abandoned; <see cref="NoQuitPenalty"/> outside a race.</summary>
    public readonly IntValue PlayerTrophiesIfQuitRace = new("PLAYER_TROPHIES_IF_QUIT_RACE", NoQuitPenalty);

    public readonly IntValue SoftCurrency = new("SOFT_CURRENCY");
    public readonly IntValue HardCurrency = new("HARD_CURRENCY");
    public readonly IntValue AIPerformancePoints = new("AI_PERFORMANCE_POINTS");
    public readonly BoolValue HighGraphics = new("HIGH_GRAPHICS", true);
    /// <summary>
    /// The stored text behind UnseenNewVehicles, which parses it once; writing here alone would not
    /// change that list.
    /// </summary>
    private readonly StringValue unseenNewVehiclesRaw = new("UNSEEN_NEW_VEHICLES");
    public readonly IntValue GachaPoolIdx = new("GACHA_POOL_IDX");
    /// <summary>
    /// A stored number above MostStars reads as 0, not as the highest rating.
    /// </summary>
    public readonly IntValue RatedUs = new("RATED_US", highest: MostStars);
    public readonly StringValue PlayerName = new("PLAYER_NAME");
    public readonly IntValue PlayerNameChanges = new("PLAYER_NAME_CHANGES");
    /// <summary>
    /// The last valid index depends on the sprite table: with 12 avatars, 11 is kept and a stored
    /// 12 falls back to 0.
    /// </summary>
    public readonly IntValue PlayerAvatar = new("PLAYER_AVATAR", highest: Tables.spriteResourcesLibrary.avatarSprites.Length - 1);
    public readonly IntValue AppRestartedNoInternet = new("APP_RESTARTED_NO_INTERNET");
    public readonly BoolValue FTUEEnabled = new("FTUE_ENABLED");
    public readonly BoolValue FTUEActionPhaseCompleted = new(FTUEActionPhaseKey);
    public readonly BoolValue FTUEDeckBuilderCompleted = new("FTUE_DECKBUILDER_COMPLETED");
    public readonly BoolValue FTUEChestCompleted = new("FTUE_CHEST_COMPLETED");

    /// <summary>Ticks as text; read it through <see cref="FirstSessionUtc"/>.</summary>
    public readonly StringValue FirstSessionDate = new("FIRST_SESSION_DATE", NoFirstSession);

    public readonly BoolValue AlreadySeenNewVehicleAnimation = new("ALREADY_SEEN_NEW_VEHICLE_ANIMATION");
    public readonly IntValue SessionsPlayed = new("SESSIONS_PLAYED");
    public readonly IntValue DaysPlayed = new("DAYS_PLAYED");
    public readonly StringValue LastDayPlayed = new("LAST_DAY_PLAYED");
    public readonly IntValue LeagueRacesPlayed = new("LEAGUE_RACES_PLAYED");
    public readonly IntValue TLERacesPlayed = new("TLE_RACES_PLAYED");
    public readonly StringValue FirstLeagueRacesResults = new("FIRST_LEAGUE_RACES_RESULTS");
    public readonly IntValue TrophyRewardMilestones = new("TROPHY_REWARD_MILESTONES");
    public readonly IntValue SlotChestsOpened = new("SLOT_CHESTS_OPENED");
    public readonly IntValue TotalUpgrades = new("TOTAL_UPGRADES");
    public readonly IntValue TLEsCompleted = new("TLES_COMPLETED");
    public readonly IntValue TLERacesWon = new("TLE_RACES_WON");
    public readonly IntValue LeagueRacesWon = new("LEAGUE_RACES_WON");
    public readonly IntValue IapPurchasesMade = new("IAP_PURCHASES_MADE");
    public readonly IntValue HcPurchasesMade = new("HC_PURCHASES_MADE");
    public readonly IntValue PlayerXP = new("PLAYER_XP");
    public readonly IntValue shadersGlobalMaximumLOD = new("SHADERS_GLOBAL_MAX_LOD", 6000);
    public readonly BoolValue StarterPackBought = new("STARTER_PACK_BOUGHT");
    /// <summary>
    /// -1 means that no group has been drawn. The highest valid group is 1, so a stored 2 also
    /// reads as -1 and leads to a new draw.
    /// </summary>
    public readonly IntValue AB_RecommendedVehicleAfterLeague0 = new("AB_RECOMMENDED_VEHICLE_AFTER_LEAGUE_0", -1, TestGroups - 1);
    /// <summary>
    /// A stored number above Perk.Landmine reads as Perk.None, so a perk placed after it in the
    /// enum needs a higher limit here and in the next slot.
    /// </summary>
    public readonly IntValue SelectedPerkSlot0 = new("SELECTED_PERK_SLOT_0", (int)Perk.None, (int)Perk.Landmine);
    public readonly IntValue SelectedPerkSlot1 = new("SELECTED_PERK_SLOT_1", (int)Perk.None, (int)Perk.Landmine);

    public Savegame()
    {
        LoadLeagues();
        LoadVehicles();
        HardCurrency.onValueChange += CountHardCurrencySpend;
        // Assigning the value stores it, so the player stays in the same group at later starts.
        if (AB_RecommendedVehicleAfterLeague0.Value == -1)
            AB_RecommendedVehicleAfterLeague0.Value = Rng.Range(0, TestGroups);
    }

    /// <summary>When the game was first played, by the device's clock; null if that is unknown.</summary>
    public DateTime? FirstSessionUtc => ParseTicks(FirstSessionDate.Value, DateTimeKind.Utc);

    /// <summary>The experience level, from 0.</summary>
    public int PlayerLevel => Tables.expRewardsIF.GetLevelForXP(PlayerXP.Value);

    private static Blackboard Tables => Blackboard.Instance;

    /// <summary>Grants currencies and vehicles. Chests are passed over: the rewards screen opens those itself.</summary>
    public void AddRewards(IEnumerable<Reward> rewards)
    {
        // Vehicle events are held back and raised once after the loop, when all rewards have been
        // granted, so listeners refresh once and see the final state.
        var gaveVehicles = false;
        foreach (var reward in rewards)
        {
            switch (reward.rewardType)
            {
                case Reward.RewardType.SC:
                    SoftCurrency.Add(reward.rewardQuantity);
                    break;
                case Reward.RewardType.HC:
                    HardCurrency.Add(reward.rewardQuantity);
                    break;
                case Reward.RewardType.Vehicle:
                    // Adds copies, and unlocks the vehicle if this is its first; an ID outside the
                    // catalogue is ignored.
                    AddVehicleDuplicates(reward.rewardContentID, reward.rewardQuantity, raiseEvent: false);
                    gaveVehicles = true;
                    break;
            }
        }
        if (gaveVehicles)
            VehicleDuplicatesChanged?.Invoke();
    }

    private void CountHardCurrencySpend(int before, int after)
    {
        // Each fall in the balance counts as one purchase, whatever its size: 500 to 420 adds 1.
        // The event also comes when the value is unchanged, which the strict comparison leaves
        // out.
        if (after < before)
            HcPurchasesMade.Add(1);
    }
}
