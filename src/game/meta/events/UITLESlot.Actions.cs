namespace Kelvrano.Game;

// What a tap on the card does.
public sealed partial class UITLESlot
{
    /// <summary>The event's levels in the order of one weekly window, which is the same for all its races.</summary>
    public static string[] LevelOrder(IEnumerable<string> levelIDs, DateTime windowStart)
    {
        var random = new Random(unchecked((int)windowStart.Ticks));
        return [.. levelIDs.OrderBy(_ => random.Next())];
    }

    public void Pressed_Item()
    {
        if (slotData.IsBlocked())
            return;
        // The state shown may have lapsed: an event still in its box has no countdown to refresh it when its window ends.
        if (ComputeState()?.state != currentState)
            Refresh();
        else if (currentState == State.NewEvent)
            Unbox();
        else if (currentState is State.Available or State.OnGoing)
            StartNextRace();
    }

    public void FlyCoins(int amount) => Menu.Instance!.nav.topBar!.LaunchCoinsAnimation(0, amount, Rect);

    private void Unbox()
    {
        var gift = Blackboard.Instance.actionPhaseCfgIF.TLEunboxReward;
        Savegame.Instance.SetTLESlot(slotIdx, progress: 0, unboxed: true, ticks: 0);
        Savegame.Instance.SoftCurrency.Add(gift);
        FlyCoins(gift);
        Refresh();
        var state = ComputeState()!;
        var tleID = slotData.tleIDArray[state.currentTLEIdx];
        ZarvoMetrics.Instance.FireTLERevealed(tleID, 0, slotData.startingDay, state.currentTleStartDate);
    }

    private void StartNextRace()
    {
        var board = Blackboard.Instance;
        board.matchConfig.tleInfo = new MatchConfig.TLEInfo
        {
            slotIdx = slotIdx,
            saveTicks = UtilsZarvo.NowRemoteLocal!.Value.Ticks,
            slotData = slotData,
            data = currentTLE!,
        };
        if (currentTLE is not { levelIDRandomArray.Length: > 0 } tle)
            return;
        var levels = LevelOrder(tle.levelIDRandomArray, ComputeState()!.startDate);
        board.matchConfig.level = board.levelsIF.GetLevelDataByID(levels[Progress % levels.Length])!;
        Menu.Screen<UIScreenDeckBuilder>().Show(MatchConfig.GameMode.TLE);
    }
}
