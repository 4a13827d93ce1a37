/*
 * Keeps the level and the number of copies of each catalogue vehicle, plus the list of unlocked
 * vehicles not yet looked at. LoadVehicles fills both dictionaries from the store, and each later
 * change updates memory and store together. A vehicle is owned when its level is not NotOwned,
 * whatever its count of copies. AddVehicleDuplicates is the usual way in: the first copy goes
 * through Unlock, which sets the level, marks the vehicle as unseen and raises the event.
 */
namespace Kelvrano.Game;

public sealed partial class Savegame
{
    private const string DuplicatesKeyPrefix = "N_DUPLICATES_VEHICLE_";
    private const string LevelKeyPrefix = "VEHICLE_LEVEL_";
    private const int NotOwned = -1;

    // Both hold every vehicle of the catalogue and nothing else.
    private readonly Dictionary<string, int> ownedVehicleDuplicates = [];
    private readonly Dictionary<string, int> vehicleLevels = [];

    /// <summary>
    /// Null until first asked for, then the one live list. Change it through the methods below,
    /// because altering it directly does not reach the store.
    /// </summary>
    private List<string>? unseenNewVehicles;

    public event Action? VehicleDuplicatesChanged;
    public event Action? NewVehicleUnlocked;
    public event Action? NewVehicleSeen;

    /// <summary>Vehicles that were unlocked but not yet looked at.</summary>
    public List<string> UnseenNewVehicles =>
        unseenNewVehicles ??= ParseList(unseenNewVehiclesRaw.Value).FindAll(Tables.vehiclesIF.Contains);

    private static string[] Catalogue => Tables.vehiclesIF.GetAllIDs(includeInactive: true);

    /// <summary>-1 for a vehicle that is not owned.</summary>
    public int GetVehicleLevel(string id) => vehicleLevels.GetValueOrDefault(id, NotOwned);

    public bool IsVehicleOwned(string id) => GetVehicleLevel(id) != NotOwned;

    /// <summary>Never goes below the level at which the vehicle's rarity starts.</summary>
    public void SetVehicleLevel(string id, int finalLevel)
    {
        // An unknown ID is ignored. The rarity gives the lower bound here and StoreLevel applies
        // the upper one.
        if (Tables.vehiclesIF.GetVehicleData(id) is { } vehicle)
            StoreLevel(id, Math.Max(finalLevel, Tables.initialLevelsIF.GetInitialLevel(vehicle.rarity)));
    }

    public void AddVehicleLevel(string id, int amount)
    {
        // Limiting the amount first keeps the sum from overflowing; StoreLevel then cuts it to the
        // vehicle's highest level.
        if (amount >= 0 && vehicleLevels.TryGetValue(id, out var level))
            StoreLevel(id, level + Math.Min(amount, MaxAmount));
    }

    public int GetVehicleDuplicates(string id) => ownedVehicleDuplicates.GetValueOrDefault(id);

    /// <summary>The first copy unlocks the vehicle. Taking away more than is held does nothing.</summary>
    public void AddVehicleDuplicates(string id, int amount, bool raiseEvent = true)
    {
        // The sum is taken as a long so that it cannot wrap. With 2 held, -3 changes nothing,
        // while -2 leaves 0 copies and the vehicle still owned.
        if (!ownedVehicleDuplicates.TryGetValue(id, out var held) || (long)held + amount < 0)
            return;
        // Runs before the count is stored, so listeners to NewVehicleUnlocked still find the old
        // number of copies. The unlocking copy is counted below like any other.
        if (amount > 0 && !IsVehicleOwned(id))
            Unlock(id, amount);

        ownedVehicleDuplicates[id] = (int)Math.Min((long)held + amount, MaxAmount);
        Store.SetInt(DuplicatesKeyPrefix + id, ownedVehicleDuplicates[id]);
        if (raiseEvent)
            VehicleDuplicatesChanged?.Invoke();
    }

    /// <summary>In catalogue order.</summary>
    public List<string> GetOwnedVehicles() => [.. Catalogue.Where(IsVehicleOwned)];

    public List<Card> GetInventory() => GetOwnedVehicles().ConvertAll(id => new Card(id, GetVehicleLevel(id)));

    public TerrainProp<int> GetOwnedVehiclesCountByTerrain()
    {
        var counts = new TerrainProp<int>();
        foreach (var id in GetOwnedVehicles())
            counts[Tables.vehiclesIF[id].mainTerrainType]++;
        return counts;
    }

    public void AddNewVehicleUnseen(string id)
    {
        if (UnseenNewVehicles.Contains(id))
            return;
        UnseenNewVehicles.Add(id);
        unseenNewVehiclesRaw.Value = FormatList(UnseenNewVehicles);
    }

    public void RemoveNewVehicleUnseen(string id)
    {
        if (!UnseenNewVehicles.Remove(id))
            return;
        unseenNewVehiclesRaw.Value = FormatList(UnseenNewVehicles);
        NewVehicleSeen?.Invoke();
    }

    /// <summary>Gives whichever starting vehicles are missing, without marking them new. Safe at every start.</summary>
    public void GiveStartingVehicles()
    {
        var startingSet = Tables.vehicleSetsIF.GetVehicleSet(Tables.actionPhaseCfgIF.config[0].startingCards);
        foreach (var id in startingSet.vehicleSetPlayerArray)
        {
            // Without this check each call would add another copy.
            if (IsVehicleOwned(id))
                continue;
            AddVehicleDuplicates(id, 1);
            // Unlocking has just marked the vehicle as unseen, so the mark is taken off again,
            // which also raises NewVehicleSeen.
            RemoveNewVehicleUnseen(id);
        }
    }

    public void UnlockAllCards()
    {
        foreach (var id in Catalogue)
            if (!IsVehicleOwned(id))
                AddVehicleDuplicates(id, 1, raiseEvent: false);
        VehicleDuplicatesChanged?.Invoke();
    }

    public void ResetInventory()
    {
        foreach (var id in Catalogue)
        {
            Store.Delete(DuplicatesKeyPrefix + id);
            Store.Delete(LevelKeyPrefix + id);
        }
        // With the keys gone, reading again sets each vehicle to 0 copies and NotOwned. No event
        // is raised.
        LoadVehicles();
    }

    private void LoadVehicles()
    {
        foreach (var (id, vehicle) in Tables.vehiclesIF.VehiclesDict)
        {
            ownedVehicleDuplicates[id] = ReadInt(DuplicatesKeyPrefix + id);
            // A missing level stays at -1, which the cap does not touch. A stored 12 for a vehicle
            // that stops at 10 loads as 10.
            vehicleLevels[id] = Math.Min(ReadInt(LevelKeyPrefix + id, NotOwned), vehicle.MaxLevel);
        }
    }

    private void Unlock(string id, int copies)
    {
        // The level comes first because it is what makes the vehicle owned; listeners called below
        // may ask.
        SetVehicleLevel(id, VehicleInstance.InitialLevel);
        AddNewVehicleUnseen(id);
        NewVehicleUnlocked?.Invoke();
        ZarvoMetrics.Instance.FireVehicleUnlocked(id, copies);
    }

    private void StoreLevel(string id, int level)
    {
        // The ID must be in the catalogue, which both callers check beforehand.
        vehicleLevels[id] = Math.Min(level, Tables.vehiclesIF[id].MaxLevel);
        Store.SetInt(LevelKeyPrefix + id, vehicleLevels[id]);
    }
}
