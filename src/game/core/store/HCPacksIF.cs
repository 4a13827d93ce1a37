namespace Kelvrano.Game;

/// <summary>Packs of hard currency.</summary>
public sealed class HCPacksIF : Asset
{
    public Data[] packs = [];

    public Data? GetPackByID(string packID) => Array.Find(packs, pack => pack.packID == packID);

    /// <summary>The smallest pack that covers an amount, or failing that the largest.</summary>
    public Data GetPack(int hc) =>
        packs.Where(pack => pack.value >= hc).MinBy(pack => pack.value) ?? packs.MaxBy(pack => pack.value)!;

    public sealed class Data : StorePack
    {
        public int value;
        public int thumbnailIdx;
    }
}
