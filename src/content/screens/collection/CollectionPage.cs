/*
 * Builds the collection page: two card grids, owned above not owned, in one scroller, with the
 * title, the count and the terrain filters above it. The grids are made empty, and the page
 * component gets templates for a card and a placeholder to fill them with. The layout and the
 * filter buttons are stored in the component before the returned list places them.
 */
namespace Kelvrano.Content;

/// <summary>The collection page of the main menu.</summary>
internal static class CollectionPage
{
    private const float ListTop = 268;
    private const float FilterWidth = 324;
    /// <summary>
    /// The filter width of 324 plus a gap of 14.
    /// </summary>
    private const float FilterPitch = 338;

    public static UIBlockInventory Build() => Widget<UIBlockInventory>("CollectionPage", page =>
    {
        page.vehiclePrefab = new("VehicleCard", () => VehicleCards.Tile());
        page.placeholderPrefab = new("Placeholder", Placeholder);
        page.activeFilterColor = Color.White;
        page.inactiveFilterColor = Color.Clear;
        // Runs over the whole enum, so a new TerrainType gets a button unasked, but the fallback
        // arm in Filter would draw it as asphalt and in asphalt's column.
        page.filterButtons = [.. Enum.GetValues<TerrainType>().Select(terrain => Filter(page, terrain))];
        page.vLayout = Column(Theme.Gap,
            page.vehicleItemsLayout_owned = Cards("Owned", rowGap: 30),
            SectionHeader("collection_to_find", Theme.Quiet),
            // These cards have no bar, so their rows close up over the room for one.
            page.vehicleItemsLayout_notOwned = Cards("NotOwned", rowGap: -30)).Stretching().Padded(new Padding(Theme.Margin, 40));
        return
        [
            UnderHeader(page.vehicleItemsScroll = Scroller(page.vLayout), ListTop),
            PageTitle("collection_title"),
            page.lbCollectionCount = Figure(52).Named("Count").Tinted(Theme.Cyan).Aligned(TextAlign.Right)
                .Sized(240, 72).At(Anchor.TopRight, -Theme.Margin - 4, -38),
            .. page.filterButtons,
            .. DeveloperButtons(page),
        ];
    });

    /// <summary>
    /// Both grids use the same default tile size, so the row gap alone decides how tight their rows
    /// stand.
    /// </summary>
    private static UIRect Cards(string name, float rowGap) =>
        Grid(4, VehicleCards.TileSize(), new Vector2(18, rowGap)).Named(name).HugHeight();

    private static UIRect Filter(UIBlockInventory page, TerrainType terrain)
    {
        // The column counts from the middle: -1, 0 and 1 put the buttons at -338, 0 and 338.
        var (tone, icon, column) = terrain switch
        {
            TerrainType.Offroad => (Tone.Offroad, Icons.TerrainOffroad, 0),
            TerrainType.Water => (Tone.Water, Icons.TerrainWater, 1),
            _ => (Tone.Asphalt, Icons.TerrainAsphalt, -1),
        };
        // A filter that is off loses its raised plate, and shows the socket under it.
        var face = Box($"Filter{terrain}",
            Picture(Plates.Well(Theme.Corner, 0.6f)).Inset(4, 4, 4, 18),
            Picture(Plates.Raised(tone)).Named("spBackground"),
            Row(10, Icon(icon, 60), Figure(42).Reading($"{terrain}").HugWidth()).Inset(6, 6, 6, 24));
        return Pressable(face, () => page.Pressed_Filter((int)terrain), Sounds.Toggle)
            .Sized(FilterWidth, 116).CenteredOn(Anchor.Top, column * FilterPitch, -192).Rect;
    }

    /// <summary>
    /// The picture takes only the height of a tile without a level bar, pinned to the top, so the
    /// room for a bar stays empty below it.
    /// </summary>
    private static UIRect Placeholder() => Box("Placeholder",
        Picture(Plates.Well(34, 0.4f),
            Icon(Icons.GlyphHexagon, 150).Tinted(Tone.Muted.Bottom.WithAlpha(0.6f)),
            Figure(84).Reading("?").Tinted(Tone.Muted.Top).Inset())
            .AcrossTop(VehicleCards.TileSize(withLevelBar: false).Y));

    private static IEnumerable<Button> DeveloperButtons(UIBlockInventory page) => Blackboard.IsDebugBuild
        ? [IconButton(Icons.Wrench, Tone.Magic, page.UnlockAll).Named("UnlockAll")
            .Sized(104, 110).CenteredOn(Anchor.Top, 130, -76)]
        : [];
}
