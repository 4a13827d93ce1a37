namespace Kelvrano.Game;

/// <summary>What every pack on sale has.</summary>
public abstract class StorePack
{
    public string packID = "";
    public string titleKey = "";
    public string descriptionKey = "";
}

/// <summary>Bundles of a vehicle's copies and both currencies.</summary>
public sealed class BundlesIF : Asset
{
    public Data[] packs = [];

    public class Data : StorePack
    {
        public string vehicleID = "";
        public int duplicatesValue;
        public int scValue;
        public int hcValue;
    }
}

/// <summary>Bundles offered only to new players.</summary>
public sealed class StarterPacksIF : Asset
{
    public Data[] packs = [];

    public sealed class Data : BundlesIF.Data
    {
        /// <summary>Another pack, shown beside this one for comparison.</summary>
        public string hiddenPackID = "";

        /// <summary>Counted from the first time the game was played.</summary>
        public float durationInHours;
    }
}

/// <summary>Chests sold for hard currency. Rows 0, 1 and 2 also price ordinary, gold and ruby chests in daily deals.</summary>
public sealed class StoreChestsIF : Asset
{
    public Data[] packs = [];

    public sealed class Data
    {
        public string gachaID = "";
        public string titleKey = "";
        public string descriptionKey = "";
        public int priceHC;
    }
}
