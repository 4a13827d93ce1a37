namespace Kelvrano.Game;

/// <summary>Packs of soft currency. The cheapest one sets the rate between the two currencies.</summary>
public sealed class SCPacksIF : Asset
{
    public Data[] packs = [];

    public Data? GetPackByID(string packID) => Array.Find(packs, pack => pack.packID == packID);

    /// <summary>Hard currency per coin. Keep it single precision: in double some prices round up by one more.</summary>
    public float ScToHc()
    {
        var cheapest = packs.MinBy(pack => pack.priceHC)!;
        return (float)cheapest.priceHC / cheapest.value;
    }

    public int GetRequiredHC(int sc) => (int)MathF.Ceiling(ScToHc() * sc);

    public int GetRequiredSC(int hc) => (int)MathF.Ceiling(hc / ScToHc());

    public sealed class Data : StorePack
    {
        public int value;
        public int priceHC;
        public int thumbnailIdx;
    }
}
