/*
 * Builds a Blackboard filled with short hand-written tables, which SmallGame puts into its scene
 * and hands to a test's edit. Create sets the plain fields, then passes the same object to four
 * Add methods; these assign whole tables and read none, so their order is free. The tables refer
 * to one another by string: a league's id also names its vehicle set and appears in its chests,
 * and rewards name vehicles and chests. Renaming an id therefore means changing it in several
 * methods.
 */
using static Kelvrano.Game.Reward;

namespace Kelvrano.Game.Tests;

/// <summary>Tables small enough to work examples by hand, so that retuning the shipped game breaks no test of a rule.</summary>
internal static class SmallTables
{
    public static Blackboard Create()
    {
        // Asphalt gets thirteen variants, of lengths 10 to 22, while air and water get a single
        // one of length 10.
        var tables = new Blackboard
        {
            blockedWords = new WordList(),
            fxAudioMixer = Mixers.Effects,
            musicAudioMixer = Mixers.Music,
            notificationsIF = new() { notifications = [new() { notificationID = "chest_ready", numericID = 2 }] },
            actionPhaseCfgIF = new() { config = [new() { startingCards = "start" }] },
            spriteResourcesLibrary = new() { avatarSprites = [Picture(), Picture()], AIAvatarSprites = [Picture()] },
            tilesLibrary = new()
            {
                tileSets = [new() { roadTiles = new() { asphalt = Tiles(13), air = Tiles(1), water = Tiles(1) } }],
            },
            tleSlotsIF = new() { slots = { [0] = new() { tleIDArray = ["a", "b"], rewardsArray = ["[SC]", "[SC]", "[HC]"] } } },
        };
        AddVehicles(tables);
        AddLeagues(tables);
        AddChests(tables);
        AddStore(tables);
        return tables;
    }

    /// <summary>
    /// The picture's stream is empty, so these avatars can be counted and told apart by index but
    /// hold no image data.
    /// </summary>
    private static VectorSprite Picture() => new("avatar", () => Stream.Null, Vector2.One);

    // Variant n is a straight of 10 + n.
    private static TilesLibrarySO.TileInfo[] Tiles(int variants) =>
        [.. Enumerable.Range(10, variants).Select(length => new TilesLibrarySO.TileInfo { prefab = Straight(length) })];

    /// <summary>
    /// The scene object is built inside the delegate, so a tile gets its own path when the template
    /// is run. Adding the component answers the component, hence the step back through Object.
    /// </summary>
    private static Template Straight(float length) => new("Tile", () =>
        new SceneObject("Tile").Add(new PathComponent { Curve = new BezierPath(default, Vector3.UnitZ).Line(length) }).Object);

    private static void AddVehicles(Blackboard tables)
    {
        VehicleData[] vehicles =
        [
            Vehicle("car", TerrainType.Asphalt, Rarity.Common), Vehicle("van", TerrainType.Asphalt, Rarity.Common),
            Vehicle("buggy", TerrainType.Offroad, Rarity.Common), Vehicle("boat", TerrainType.Water, Rarity.Rare),
            Vehicle("sled", TerrainType.Snow, Rarity.Epic), Vehicle("comet", TerrainType.Asphalt, Rarity.Legendary),
        ];
        // ToDictionary throws on a repeated vehicleID, so ids must stay unique.
        tables.vehiclesIF = new() { VehiclesDict = new(vehicles.ToDictionary(vehicle => vehicle.vehicleID)) };
        tables.initialLevelsIF = new() { initialLevels = [new() { common = 0, rare = 1, epic = 2, legendary = 3 }] };
        tables.expRewardsIF = new() { dataArray = [new(), new() { expRequired = 20 }, new() { expRequired = 50 }] };
        // The ranges differ on purpose in shape against the shared stat arrays: the last TopSpeed
        // value, 60, lies above its max of 52, Acceleration has a min equal to its max, and
        // Handling runs downwards from 8 to 0.
        tables.vehicleScoreIF = new()
        {
            data = [Rate("TopSpeed", 20, 52), Rate("Acceleration", 10, 10), Rate("Handling", 8, 0), Rate("Brakes", 0, 16)],
        };
        // The van is in both the wood and the iron set, so a vehicle does not belong to just one
        // league.
        tables.vehicleSetsIF = new()
        {
            sets =
            {
                ["start"] = new() { vehicleSetPlayerArray = ["car", "buggy"] },
                ["wood"] = new() { vehicleSetPlayerArray = ["car", "van", "buggy", "boat"] },
                ["iron"] = new() { vehicleSetPlayerArray = ["sled", "van"] },
                ["gold"] = new() { vehicleSetPlayerArray = ["comet"] },
            },
        };
    }

    /// <summary>
    /// Vehicles share the same stat numbers, so two of them differ just by id, name, terrain and
    /// rarity. The stat arrays have five entries each and must stay equally long.
    /// </summary>
    private static VehicleData Vehicle(string id, TerrainType terrain, Rarity rarity) => new()
    {
        vehicleID = id,
        name = id.ToUpperInvariant(),
        mainTerrainType = terrain,
        rarity = rarity,
        isAvailable = true,
        maxSpeedArray = [20, 28, 36, 44, 60],
        accelerationArray = [10, 11, 12, 13, 14],
        handlingArray = [6, 5, 4, 3, 2],
        brakesArray = [1, 2, 4, 8, 16],
    };

    /// <summary>
    /// The four stats weigh 0.25 each, which adds up to 1.
    /// </summary>
    private static VehicleScoreIF.Data Rate(string stat, int min, int max) =>
        new() { statName = stat, min = min, max = max, ponderation = 0.25f, ratingMin = 10, ratingMax = 110 };

    private static void AddLeagues(Blackboard tables)
    {
        tables.leaguesIF = new() { leagues = [League("wood", 100), League("iron", 300), League("gold", 600)] };
        // No row starts below 50 trophies, and the second starts at 300, just where the iron
        // league ends. Negative entries take trophies away.
        tables.raceRewardsIF = new()
        {
            raceRewards =
            [
                new() { minTrophies = 50, scRewardArray = [40, 20], trophiesRewardArray = [30, -5] },
                new() { minTrophies = 300, scRewardArray = [80, 40], trophiesRewardArray = [25, -30] },
            ],
        };
        // Stops are listed by rising trophies. The first grants a quantity of 0, the boat comes
        // twice (at 60 and at 200), and the chest stop at 100 falls on the end of the wood league.
        tables.rewardsProgression = new()
        {
            rewards =
            [
                Stop(0, RewardType.SC, "", 0), Stop(30, RewardType.SC, "", 50), Stop(60, RewardType.Vehicle, "boat", 1),
                Stop(100, RewardType.Gacha, "big", 1), Stop(200, RewardType.Vehicle, "boat", 2),
            ],
        };
    }

    /// <summary>
    /// Because the id doubles as the vehicle set, a new league needs a set of the same name in
    /// AddVehicles.
    /// </summary>
    private static LeagueData League(string id, int end) => new() { leagueID = id, endingTrophies = end, leagueVehicleSet = id };

    /// <summary>
    /// The id is made from the trophies, as in "at60", so two stops at the same count would share
    /// an id.
    /// </summary>
    private static RewardProgressionData Stop(int trophies, RewardType type, string content, int quantity) => new()
    {
        rewardID = $"at{trophies}",
        trophies = trophies,
        rewardType = type,
        rewardContentID = content,
        rewardQuantity = quantity,
    };

    private static void AddChests(Blackboard tables)
    {
        // The pool holds this one object twice, so a change to it shows in both places.
        var small = new GachaIDS { gachaID = "small" };
        tables.gachaPoolIF = new() { pool = [small, small, new() { gachaID = "big" }] };
        // An entry is told apart by chest and league together: "big" has one for wood and one for
        // iron, and the iron one adds the extra sleds.
        tables.gachaInfoIF = new()
        {
            gachaInfos =
            [
                Chest("small", "wood", GachaInfo.ChestRarity.silver, ""),
                Chest("big", "wood", GachaInfo.ChestRarity.gold, ""),
                Chest("big", "iron", GachaInfo.ChestRarity.gold, "[D]sled*2"),
            ],
        };
    }

    /// <summary>
    /// The ranges are narrow enough to check by hand: soft currency is 50 to 52, hard currency is
    /// fixed at 3, and duplicates vary just in the first slot, from 1 to 3. The card chances add up
    /// to 4, not to 1.
    /// </summary>
    private static GachaInfo Chest(string id, string league, GachaInfo.ChestRarity grade, string extras) => new()
    {
        gachaID = id,
        keyName = $"{id}_name",
        leagueID = league,
        chestidentifyer = grade,
        guaranteedItems = extras,
        time = 3600,
        scMin = 50,
        scMax = 52,
        hcMin = 3,
        hcMax = 3,
        cardNumber = 10,
        newCardsChance = 1,
        cardsGuaranteed = [0, 2, 0, 0],
        minDuplicates = [1, 1, 1, 1],
        maxDuplicates = [3, 1, 1, 1],
        cardChances = [3, 1, 0, 0],
    };

    private static void AddStore(Blackboard tables)
    {
        // The packs are deliberately out of order by value, here and in the next table, so the
        // position in the list says nothing about size.
        tables.scPacksIF = new() { packs = [new() { value = 5000, priceHC = 400 }, new() { value = 1000, priceHC = 100 }] };
        tables.hcPacksIF = new() { packs = [new() { value = 500 }, new() { value = 1200 }, new() { value = 80 }] };
        tables.storeChestsIF = new() { packs = [new() { priceHC = 20 }, new() { priceHC = 60 }, new() { priceHC = 150 }] };
        // One object fills the last three slots, so editing it through one slot changes the others
        // too.
        var vehicle = new DailyDealSlotInfo { commonChance = 1, rareChance = 1, newCardChance = 0.5f };
        tables.dailyDealsIF = new() { slots = [new() { hcChance = 1 }, new() { chestChance = 1 }, vehicle, vehicle, vehicle] };
        tables.dailyDealsItemValuesIF = new() { data = [Deal(5), Deal(20), Deal(100), Deal(1), Deal(10), Deal(0)] };
    }

    private static DailyDealItemValueInfo Deal(int price) =>
        new() { scPerUnit = price, baseAmount = 10, incrementPerLeague = 5, minAmountMultiplier = 1, maxAmountMultiplier = 3 };
}
