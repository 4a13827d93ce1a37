namespace Kelvrano.Content;

/// <summary>Where each vehicle's model joins the catalogue. Its card and banner pictures are photographs of that model.</summary>
public static class VehicleArt
{
    private static readonly Vector2 CardSize = new(384, 384);
    private static readonly Vector2 BannerSize = new(640, 400);

    /// <summary>Pictures every vehicle whose model is in the library under <see cref="VehicleData.PrefabFolder"/>.</summary>
    public static void AddPictures(SpriteResourcesSO sprites, VehiclesIF catalogue, Library library)
    {
        List<SpriteResourcesSO.Thumbnail> cards = [];
        foreach (var vehicle in catalogue.GetAllVehicles(includeInactive: true))
        {
            var model = library.Find<Template>(VehicleData.PrefabFolder + vehicle.prefab)
                ?? library.Find<Template>(VehicleData.DefaultPrefab);
            if (model is null)
                continue;
            cards.Add(new() { itemID = vehicle.vehicleID, thumbnail = new ModelSprite(model, CardSize) { Outline = Theme.Ink } });
            sprites.vehicleBannerThumbnails[vehicle.vehicleID] = new ModelSprite(model, BannerSize) { Outline = Theme.Ink };
        }
        sprites.vehicleThumbnails = [.. cards];
    }
}
