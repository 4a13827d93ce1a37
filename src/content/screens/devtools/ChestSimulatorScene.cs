/*
 * Builds a developer page for trying out chest rolls. Build adds a GachaTest to the scene's root,
 * and Form and Rarities fill its fields with the inputs it reads and the labels it writes. The
 * load and roll buttons call its OnSetClick and OnTestClick, and the results go in a scrolling
 * grid below the form. Captions and input rows are both made by Line, which is what keeps their
 * columns aligned.
 */
namespace Kelvrano.Content;

/// <summary>The chest simulator: a row of the chest table to edit above, what it rolled below.</summary>
internal static class ChestSimulatorScene
{
    /// <summary>
    /// Fixed, while the form grows with the enum: a further Rarity adds a row of 76 and a gap of
    /// 12, so raise this by 88.
    /// </summary>
    private const float FormHeight = 1040;
    private const float FieldHeight = 76;
    private const float TokenWidth = 172;
    private const float Spacing = 12;

    /// <summary>Cards are drawn one by one, so this also bounds the work of a roll.</summary>
    private const int MaxDigits = 6;

    public static SceneObject Build()
    {
        var test = Node(SceneNames.ChestSimulator).Add<GachaTest>();
        // The prefab is a real token kept hidden inside the grid. Token and grid cell take their
        // size from the same TokenWidth, so they must change together.
        test.cardsPrefab = VehicleCards.RewardToken(TokenWidth, withCounters: true).Hidden();
        test.cardsNode = Grid(5, VehicleCards.TileSize(TokenWidth), new(20), test.cardsPrefab).Named("Results").Padded(20);
        // The results begin 20 units below the form, at 1260, and stop 180 above the bottom. The
        // roll button reaches up to 164, so it stays clear of them.
        return test.Holding(DeveloperKit.Page("dev_chests", PreGame.Open,
            Form(test).AcrossTop(FormHeight, DeveloperKit.HeaderHeight, Theme.Margin),
            Picture(Plates.Well(Theme.Corner, 0.6f), Scroller(test.cardsNode))
                .Inset(Theme.Margin, DeveloperKit.HeaderHeight + FormHeight + 20, Theme.Margin, 180),
            Button("dev_roll", Tone.Main, test.OnTestClick, 60).Sized(520, 140).At(Anchor.Bottom, 0, 24))).Object;
    }

    /// <summary>
    /// A caption row must have as many terms as the row below has cells, in the same order, or the
    /// headings shift away from their columns.
    /// </summary>
    private static Image Form(GachaTest test) => Panel(Column(Spacing,
    [
        Row(Spacing,
            test.gachaIDDropdown = Dropdown().Named("Chest").Flex(1.3f),
            test.leagueIDDropdown = Dropdown().Named("League").Flex(),
            Button("dev_load", Tone.Calm, test.OnSetClick, 42).Sized(190, 112)).Sized(0, 112),
        Captions("dev_cards", "dev_new_chance", "dev_min_coins", "dev_max_coins"),
        Line(test.numCards = Field("CardCount"), test.newChance = Field("NewChance"),
            test.minSC = Field("MinCoins"), test.maxSC = Field("MaxCoins")),
        Captions("dev_gem_chance", "dev_min_gems", "dev_max_gems"),
        Line(test.chanceHC = Field("GemChance"), test.minHC = Field("MinGems"), test.maxHC = Field("MaxGems")),
        Captions("dev_rarity", "dev_guaranteed", "dev_min_kinds", "dev_max_kinds", "dev_chance"),
        .. Rarities(test),
        Captions("dev_extras"),
        Line(test.guaranteedItemsInputField = Field("Extras", 200, "dev_extras_example")),
    ]).Stretching().Inset(Theme.Gap));

    /// <summary>
    /// Position i means the same rarity in all five arrays, and it is the place in the enum's list,
    /// not the enum's numeric value. RarityColors needs an entry for each rarity.
    /// </summary>
    private static IEnumerable<UIRect> Rarities(GachaTest test)
    {
        var rarities = Enum.GetValues<Rarity>();
        TextInput[] Fields(string name) => Array.ConvertAll(rarities, rarity => Field($"{rarity}{name}"));

        test.rarityLabel = Array.ConvertAll(rarities,
            rarity => Figure(34).Tinted(UtilsZarvo.RarityColors[rarity].Lighter(0.4f)));
        test.guaranteesDropdowns = Fields("Guaranteed");
        test.chancesDropdowns = Fields("Chance");
        test.minDupsDropdowns = Fields("MinKinds");
        test.maxDupsDropdowns = Fields("MaxKinds");
        // The arrays are filled before this returns, but the rows are built only as Form spreads
        // them. The cells go in the order of the captions, with the chance last, not in the order
        // in which the arrays are made.
        return rarities.Select((_, i) => Line(test.rarityLabel[i],
            test.guaranteesDropdowns[i], test.minDupsDropdowns[i], test.maxDupsDropdowns[i], test.chancesDropdowns[i]));
    }

    /// <summary>
    /// The default limit suits numbers. The extras field takes text and passes 200 instead.
    /// </summary>
    private static TextInput Field(string name, int maxLength = MaxDigits, string? hint = null) =>
        TextField(hint, maxLength).Named(name).With(field => field.Label.FontSize = 38);

    private static UIRect Line(params IEnumerable<ISceneElement> cells) =>
        Row(Spacing, cells.Select(cell => cell.Flex())).Stretching().Sized(0, FieldHeight);

    /// <summary>
    /// Starts as a normal row of 76 and is then resized to 52, keeping the equal widths of its
    /// cells.
    /// </summary>
    private static UIRect Captions(params IEnumerable<string> terms) =>
        Line(terms.Select(term => Caption(term, 30))).Sized(0, 52);
}
