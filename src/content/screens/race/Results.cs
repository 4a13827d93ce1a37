namespace Kelvrano.Content;

/// <summary>The finish screen's list of finishers, and the deck that opens from each of its rows.</summary>
internal static class Results
{
    private const int Racers = 4;
    private const int CardsAcross = 3;
    private const float RowHeight = 124;
    private const float RowGap = 8;
    private const float CardWidth = 250;

    /// <summary>Only the winner's row is placed; the others slide in as they finish, into room that is kept for them.</summary>
    public static UIRect List(UIHUDStateFinish screen)
    {
        screen.raceEndPosInfos = [Finisher()];
        return Column(RowGap, screen.raceEndPosInfos).Named("Results").Gathered(Anchor.Top)
            .Sized(1000, Racers * (RowHeight + RowGap));
    }

    public static UIRect DeckDetails(UIHUDStateFinish.StatePlayerDeckDetails details)
    {
        void Close() => details.node.Active = false;

        details.cardPrefab = VehicleCards.Drawer(CardWidth);
        details.gridLayout = Grid(CardsAcross, details.cardPrefab.Rect.SizeDelta, new Vector2(Theme.Gap), details.cardPrefab)
            .Sized(820, 0).HugHeight().With(grid => grid.Require<GridLayout>().CentersShortRow = true);
        return Box("DeckDetails",
            Veil(Close),
            Dialog(Close, details.lbPlayerName = Title().Plain(), Caption("finish_deck"), details.gridLayout)
                .Playing(new AnimationClip("Open").Scale("", (0, 0.6f), (0.25f, 1f, Ease.OutBack)))).Hidden();
    }

    private static UIRaceEndPosInfo Finisher() => Widget<UIRaceEndPosInfo>("Finisher", row =>
    [
        row.canvasGroup = Group("Face",
            Picture(Plates.Card(Tone.Panel, drop: 4)),
            row.nodePlayerHighlight = Picture(Plates.Card(Tone.Main, drop: 4)).Named("Highlight").Object,
            row.lbPosition = Figure(64).Sized(84, 90).At(Anchor.Left, 10, 2),
            row.uiNamePanel = NamePanels.Chip(340, 78).At(Anchor.Left, 92, 2),
            row.lbPlayerTime = Figure(36).Named("Time").Sized(212, 60).At(Anchor.Left, 440, 2),
            row.rewardsNode = Winnings(row),
            Icon(Icons.ChevronRight, 40).At(Anchor.Right, -12, 2)),
    ]).Sized(1000, RowHeight).With(row => row.button = Pressable(row, null));

    // Hidden until a kind of race that pays shows them.
    private static UIRect Winnings(UIRaceEndPosInfo row) => Row(8,
        row.goChest = Box("Chest",
            row.spChest = Icon(null, 92),
            row.nodeChestSlotsFull = Picture(Plates.Flat(Tone.Danger, 12), Heading("finish_slots_full", 26).Inset())
                .Named("SlotsFull").Sized(88, 36).At(Anchor.Bottom).Hidden().Object).Sized(92, 104).Hidden(),
        row.goSC = Amount(Icons.Coin, row.lbCoins = Figure(32)).Named("Coins"),
        row.goTrophies = Amount(Icons.Trophy, row.lbTrophies = Figure(32)).Named("Trophies"))
        .Gathered(Anchor.Right).Sized(288, 104).At(Anchor.Right, -54, 2);

    // On a pill, because green and red cannot be read on the player's gold row.
    private static UIRect Amount(Sprite icon, Label figure) => Box("Amount",
        Icon(icon, 58).At(Anchor.Top),
        Picture(Plates.Well(Plates.Round), figure.Inset(6, -2, 6, -2)).AcrossBottom(40)).Sized(88, 96).Hidden();
}
