namespace Kelvrano.Content;

public static partial class VehicleCards
{
    /// <summary>The vehicle of a bundle, with its number of copies.</summary>
    public static UIStoreVehicleToken StoreToken(float width)
    {
        var token = Box("VehicleToken").Add<UIStoreVehicleToken>();
        var body = Box("Body", Framed(token, token.lbDuplicates = Figure(50).AcrossBottom(64, 6, 10)), token.nodeNew = NewTag());
        return token.Fitting(body, TileSize(withLevelBar: false), width);
    }
}
