using System.Globalization;
using static Kelvrano.Game.UIChestItem;

namespace Kelvrano.Game;

public sealed partial class Savegame
{
    public const int ChestSlotCount = 4;

    /// <summary>Null for a free slot, and for a chest that the tables do not define.</summary>
    public ChestData? GetChestSlot(int slotIdx)
    {
        var chest = ReadChest(slotIdx);
        if (chest == null || Tables.gachaInfoIF.GetGachaInfo(chest.gachaID, chest.leagueID) != null)
            return chest;
        ReportOnce(ChestKey(slotIdx), $"is a chest with no definition, {chest.gachaID}");
        return null;
    }

    /// <summary>A chest with no definition keeps its slot, for a version that knows it. A damaged record does not.</summary>
    public bool IsChestSlotFree(int slotIdx) => ReadChest(slotIdx) == null;

    /// <summary>Null frees the slot.</summary>
    public void SetChestSlot(int slotIdx, ChestData? data)
    {
        Store.SetString(ChestKey(slotIdx), data == null ? "" : FormatChest(data));

        // Starting the unlock stores the chest a second time, which is not a second chest.
        if (data is { dateOpened.Ticks: 0 })
            ZarvoMetrics.Instance.FireSlotChestObtained(data.Info);
    }

    public bool HasAnyFreeChestSlot() => Enumerable.Range(0, ChestSlotCount).Any(IsChestSlotFree);

    private ChestData? ReadChest(int slotIdx)
    {
        var record = Store.GetString(ChestKey(slotIdx), "");
        if (record.Length == 0)
            return null;
        var chest = ParseChest(record);
        if (chest == null)
            ReportDamage(ChestKey(slotIdx));
        return chest;
    }

    private static string ChestKey(int slotIdx) => $"CHEST_SLOT_{slotIdx}";

    private static string FormatChest(ChestData chest) => FormattableString.Invariant(
        $"{chest.gachaID};{chest.leagueID};{chest.dateOpened.Ticks};{chest.gachaEventType};{chest.leagueRewardTrophies}");

    private static ChestData? ParseChest(string record) =>
        record.Split(Separator) is [var gachaID, var leagueID, var ticksText, var originText, var trophiesText]
        && ParseTicks(ticksText, DateTimeKind.Utc) is { } opened
        && Enum.TryParse(originText, out ChestData.GachaEventType origin) && Enum.IsDefined(origin)
        && int.TryParse(trophiesText, CultureInfo.InvariantCulture, out var trophies)
            ? new ChestData(gachaID, leagueID, opened, origin, trophies)
            : null;
}
