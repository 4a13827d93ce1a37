/*
 * Lists the store's goods and finds their rows again by ID. PostInitialize runs each table through
 * List, which builds the rows, connects their taps and records them in storeItemsDict. Rows paid
 * in hard currency report to OnTradePressed and those sold for money to OnProductPressed. The
 * highlight and the flying icons later look rows up in that dictionary, so an item that wasn't
 * listed has no place on the page.
 */
namespace Kelvrano.Game;

/// <summary>The store page. Its packs, bundles and chests are listed once for the life of the menu scene.</summary>
public sealed partial class UIBlockStore : UINavbarBlock
{
    private const int HighlightFrames = 10;
    private const float HighlightPunch = 0.25f;
    private const float HighlightSeconds = 0.6f;
    private const int HighlightVibrato = 5;
    private const float HighlightElasticity = 0.1f;

    public AudioClip? clipPurchaseSuccess;
    public ScrollView scrollRect = null!;
    public Section<UIStoreItemCurrency> hc = new();
    public Section<UIStoreItemCurrency> sc = new();
    public Section<UIStoreItemStarterPack> starterPack = new();
    public Section<UIStoreItemBundle> bundles = new();
    public Section<UIStoreItemChest> chests = new();

    /// <summary>
    /// Keyed by itemID. Daily deals aren't in here; they are kept in a list by slot index.
    /// </summary>
    private readonly Dictionary<string, UIRect> storeItemsDict = [];

    private static Blackboard Board => Blackboard.Instance;
    private static Savegame Save => Savegame.Instance;

    /// <summary>
    /// A null span means that the time isn't known yet.
    /// </summary>
    public static string AvailableFor(TimeSpan? span) =>
        $"Available for {(span is { } left ? UtilsZarvo.TimespanToString(left, showSeconds: true) : "--:--")}";

    public override string GetBlockID() => "store_screen";

    public override void PostInitialize()
    {
        List(hc, Board.hcPacksIF.packs, OnProductPressed, (row, pack) => row.Setup(
            pack.packID,
            priceString: null,
            UtilsZarvo.CurrencyText(pack.value, isSc: false),
            Board.spriteResourcesLibrary.hcStoreItemSprites.ElementAtOrDefault(pack.thumbnailIdx)));
        List(sc, Board.scPacksIF.packs, OnTradePressed, (row, pack) => row.Setup(
            pack.packID,
            UtilsZarvo.CurrencyText(pack.priceHC, isSc: false),
            UtilsZarvo.CurrencyText(pack.value, isSc: true),
            ThumbnailOf(pack)));
        // Offers the first starter pack that still qualifies, or none, which hides the section.
        // FirstSessionUtc can't be null in the setup, because IsOnOffer rejects every pack when it
        // is.
        List(starterPack, [.. Board.starterPacksIF.packs.Where(IsOnOffer).Take(1)], OnProductPressed,
            (row, pack) => row.Setup(pack, Save.FirstSessionUtc!.Value));
        List(bundles, Board.bundlesIF.packs, OnProductPressed, (row, pack) => row.Setup(pack));
        List(chests, Board.storeChestsIF.packs, OnTradePressed, (row, chest) => row.Setup(chest));
    }

    /// <summary>Scrolls to the hard-currency packs and punches a row, once the page has had time to slide in.</summary>
    public void HighlightItem(string id, float delay)
    {
        // An ID without a row is ignored, so the page doesn't scroll either.
        if (!storeItemsDict.TryGetValue(id, out var row))
            return;
        UtilsZarvo.ExecuteAfterFrames(HighlightFrames, () =>
        {
            // The row may have been destroyed during the frames of waiting.
            if (!row.Exists())
                return;
            UtilsZarvo.CenterScrollView(scrollRect, hc.header, UtilsZarvo.VerticalCenter.Top, animate: true);
            row.KillTweens();
            // A punch stopped halfway can leave the row at an odd size, and the new one would
            // start from there.
            row.LocalScale = Vector3.One;
            row.PunchScale(new Vector3(HighlightPunch), HighlightSeconds, HighlightVibrato, HighlightElasticity).Delayed(delay);
        });
    }

    private static Sprite? ThumbnailOf(SCPacksIF.Data pack) =>
        Board.spriteResourcesLibrary.scStoreItemSprites.ElementAtOrDefault(pack.thumbnailIdx);

    /// <summary>
    /// With a duration of 48 hours, the pack is on offer at 48.0 hours after the first session but
    /// not at 48.5. It is checked when the page is built, so a listed pack doesn't vanish by itself
    /// when the time runs out.
    /// </summary>
    private static bool IsOnOffer(StarterPacksIF.Data pack) =>
        !Save.StarterPackBought.Value
        && Save.FirstSessionUtc is { } first
        && (Runtime.Host.Clock.UtcNow - first).TotalHours <= pack.durationInHours;

    /// <summary>
    /// Makes one row per table entry, in table order, and hides the section's header and layout if
    /// the table is empty.
    /// </summary>
    private void List<TRow, TData>(Section<TRow> section, TData[] table, Action<string> pressed, Action<TRow, TData> setup)
        where TRow : UIStoreItem
    {
        foreach (var data in table)
        {
            var row = section.prefab.Build().Require<TRow>();
            // Setup comes first, because the row's itemID is read below for its name and its key.
            setup(row, data);
            row.OnPress += pressed;
            row.Object.Name = row.itemID;
            row.Object.SetParent(section.layout);
            // If two rows share an ID, the later one replaces the earlier here, though both stay
            // on the page.
            storeItemsDict[row.itemID] = row.Rect;
        }
        section.Show(table.Length > 0);
    }

    /// <summary>A header, and under it the rows made from one template.</summary>
    public sealed class Section<TRow> where TRow : Component
    {
        public UIRect header = null!;
        public UIRect layout = null!;
        public Template<TRow> prefab = null!;

        public void Show(bool shown) => header.Active = layout.Active = shown;
    }
}
