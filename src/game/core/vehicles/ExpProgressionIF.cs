namespace Kelvrano.Game;

/// <summary>The player's experience levels.</summary>
public sealed class ExpProgressionIF : Asset
{
    /// <summary>Row i is level i, by ascending experience.</summary>
    public ExpProgressionData[] dataArray = [];

    public int GetLevelForXP(int xp) => UtilsZarvo.BinarySearch(dataArray, xp, static (row, held) => row.expRequired <= held);

    /// <summary>-1 past the last level.</summary>
    public int GetNeededXP(int level) => dataArray.ElementAtOrDefault(level)?.expRequired ?? -1;

    public sealed class ExpProgressionData
    {
        public int expRequired;
        public string gachaID = "";
        public string driverID = "";
    }
}
