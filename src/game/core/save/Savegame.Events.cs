/*
 * Stores the progress, unboxed flag and last save time of each TLE slot under three keys built
 * from the slot index. Every getter goes to the store, so there is no copy in memory to keep in
 * step.
 */
namespace Kelvrano.Game;

public sealed partial class Savegame
{
    public int GetTLESlotProgress(int slotIdx) => ReadInt(ProgressKey(slotIdx));

    /// <summary>
    /// Only a stored 1 counts as unboxed; a missing key reads as 0.
    /// </summary>
    public bool GetTLESlotUnboxed(int slotIdx) => Store.GetInt(UnboxedKey(slotIdx), 0) == 1;

    /// <summary>In local time; null if the slot was never saved.</summary>
    public DateTime? GetTLESlotLastSaveDate(int slotIdx) =>
        ParseTicks(Store.GetString(LastSaveKey(slotIdx), ""), DateTimeKind.Unspecified);

    public UITLESlot.TLESlotData GetTLESlot(int slotIdx) =>
        new(slotIdx, GetTLESlotProgress(slotIdx), GetTLESlotUnboxed(slotIdx), GetTLESlotLastSaveDate(slotIdx));

    /// <summary>Does nothing until the server time is known. Ticks of 0 mean now.</summary>
    public void SetTLESlot(int slotIdx, int progress, bool unboxed, long ticks = 0)
    {
        // Leaving before the first write keeps the three keys in step, but the progress passed in
        // is then not saved.
        if (UtilsZarvo.NowRemoteLocal is not { } now)
            return;
        Store.SetInt(ProgressKey(slotIdx), progress);
        Store.SetString(LastSaveKey(slotIdx), FormatTicks(ticks == 0 ? now.Ticks : ticks));
        WriteBool(UnboxedKey(slotIdx), unboxed);
    }

    private static string ProgressKey(int slotIdx) => $"TLE_SLOT_{slotIdx}_PROGRESS";

    private static string UnboxedKey(int slotIdx) => $"TLE_SLOT_{slotIdx}_UNBOXED";

    private static string LastSaveKey(int slotIdx) => $"TLE_SLOT_{slotIdx}_LAST_SAVE_TICKS";
}
