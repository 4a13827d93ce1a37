namespace Kelvrano.Game;

/// <summary>A day of deals. Dormant: the save stores a <see cref="Savegame.DailyDealsInfo"/>.</summary>
public sealed class DailyDealSaveGame
{
    public DailyDealSaveGameSlot[] slots = [];

    /// <summary>Ticks.</summary>
    public long lastTimeGenerated;
}

/// <summary>One deal of a <see cref="DailyDealSaveGame"/>.</summary>
public sealed class DailyDealSaveGameSlot
{
    public Reward reward = new();
    public bool purchased;
}
