/*
 * Looks vehicles up by ID and lists them in catalogue order, either all of them or just the
 * available ones. The list methods and the count go through Entries, which filters once and keeps
 * the result.
 */
namespace Kelvrano.Game;

/// <summary>The vehicle catalogue.</summary>
public sealed class VehiclesIF : Asset
{
    public OrderedDictionary<string, VehicleData> VehiclesDict = [];

    private OrderedDictionary<string, VehicleData>? _availableVehiclesDict;

    /// <summary>For IDs known to be in the catalogue; any other throws.</summary>
    public VehicleData this[string vehicleID] => VehiclesDict[vehicleID];

    /// <summary>
    /// The null test comes first because a dictionary lookup throws on a null key; an unknown ID
    /// gives null as well.
    /// </summary>
    public VehicleData? GetVehicleData(string? vehicleID) => vehicleID == null ? null : VehiclesDict.GetValueOrDefault(vehicleID);

    public bool Contains(string? cardID) => GetVehicleData(cardID) != null;

    public VehicleData[] GetAllVehicles(bool includeInactive) => [.. Entries(includeInactive).Values];

    public string[] GetAllIDs(bool includeInactive) => [.. Entries(includeInactive).Keys];

    public int GetVehicleCount(bool includeInactive) => Entries(includeInactive).Count;

    public Template? GetPrefab(string vehicleID) => GetVehicleData(vehicleID)?.GetPrefab();

    public Sprite? GetCardThumbnail(string vehicleID) => GetVehicleData(vehicleID)?.Thumbnail;

    private OrderedDictionary<string, VehicleData> Entries(bool includeInactive)
    {
        if (includeInactive)
            return VehiclesDict;
        // An empty cache counts as missing, so a call made before the catalogue is filled does no
        // lasting harm. Once it has entries it is kept, and later changes to isAvailable do not
        // show.
        if (_availableVehiclesDict is not { Count: > 0 })
            _availableVehiclesDict = new(VehiclesDict.Where(entry => entry.Value.isAvailable));
        return _availableVehiclesDict;
    }
}
