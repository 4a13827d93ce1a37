/*
 * Photographs every vehicle, inactive ones included, as card art and as a model seen from behind,
 * and three of them in showrooms. Sheet lays out the vehicles with whatever picture it is given,
 * and Shoot puts a finished layout on a canvas of its own, takes the picture and removes it. A
 * game must be running first, because the vehicles come from its blackboard.
 */
using static Kelvrano.Content.Kit;

namespace Kelvrano.Playtest;

internal static class VehicleTour
{
    /// <summary>The first of the layers that the menu under the sheets does not use.</summary>
    private const int SpareLayer = 20;

    private static readonly Vector3 RaceView = new(42, -28, 0);

    [TourLeg(100)]
    public static void Vehicles()
    {
        using var game = Play.AtHome();
        var vehicles = Blackboard.Instance.vehiclesIF.GetAllVehicles(includeInactive: true).ToList();
        Shoot(game, "cards", Sheet(vehicles, vehicle => vehicle.Thumbnail));
        Shoot(game, "from-behind", Sheet(vehicles, vehicle => new ModelSprite(vehicle.Prefab, new(384)) { View = RaceView }));

        // Layers 20, 21 and 22 keep the rooms apart, so that no room shows another's model. ToList
        // matters because the rooms are read twice: a lazy query would build new, empty ones for
        // the picture.
        var rooms = Enumerable.Range(SpareLayer, 3).Select(layer => new Showroom(layer)).ToList();
        foreach (var (room, id) in rooms.Zip(["Sport_001", "Dirt_008", "Boat_011"]))
        {
            Stage.Add(room.World);
            // Single throws if an id is missing from the catalogue or appears twice, so a renamed
            // vehicle stops the leg.
            DisplayModel.Show(vehicles.Single(vehicle => vehicle.vehicleID == id).Prefab, room.Pivot);
        }
        Shoot(game, "showrooms", Column(Theme.Gap, rooms.Select(room => room.View.Sized(900, 600))));
    }

    private static UIRect Sheet(List<VehicleData> vehicles, Func<VehicleData, Sprite?> picture) =>
        Grid(4, new(262, 206), new(6), vehicles.Select(vehicle => Picture(
            Plates.Card(ToneOf(vehicle), 20),
            Icon(picture(vehicle), 200).At(Anchor.Center, 0, 6),
            Figure(20).Reading(vehicle.name).Aligned(TextAlign.Right).AcrossBottom(28, 6, 12))));

    /// <summary>
    /// Any main terrain other than asphalt and offroad falls through to the water tone.
    /// </summary>
    private static Tone ToneOf(VehicleData vehicle) => vehicle.mainTerrainType switch
    {
        TerrainType.Asphalt => Tone.Asphalt,
        TerrainType.Offroad => Tone.Offroad,
        _ => Tone.Water,
    };

    /// <summary>
    /// Waits two seconds before the picture, then destroys the canvas at once, so that the next
    /// sheet does not share the screen with this one.
    /// </summary>
    private static void Shoot(Player game, string name, UIRect content)
    {
        var canvas = Canvas("Sheet", DrawOrder.Developer, Backdrop(), content).Object;
        Stage.Add(canvas);
        game.Wait(2).Picture(name);
        canvas.DestroyNow();
    }
}
