/*
 * Loads a chest row into text fields, where its numbers can be changed, and rolls the result.
 * OnSetClick copies the row that matches both dropdowns into the fields and then calls
 * OnTestClick, which reads them back into a new GachaInfo, rolls it and shows a token for each
 * reward. The table row is only read here, so edits last until the next OnSetClick that finds a
 * row. The dropdown options must be filled first, because GachaID and LeagueID index into them.
 */
using System.Globalization;

namespace Kelvrano.Game;

/// <summary>The chest simulator: rolls any row of the chest table with edited values. Nothing is granted.</summary>
public sealed class GachaTest : Component
{
    public Dropdown gachaIDDropdown = null!;
    public Dropdown leagueIDDropdown = null!;
    public UIRect cardsNode = null!;

    /// <summary>A child of <see cref="cardsNode"/>, copied for each reward.</summary>
    public UIRewardToken cardsPrefab = null!;

    public TextInput numCards = null!;
    public TextInput newChance = null!;
    public TextInput minSC = null!;
    public TextInput maxSC = null!;
    public TextInput chanceHC = null!;
    public TextInput minHC = null!;
    public TextInput maxHC = null!;
    public TextInput guaranteedItemsInputField = null!;

    // Indexed by rarity.
    public Label[] rarityLabel = [];
    public TextInput[] guaranteesDropdowns = [];
    public TextInput[] minDupsDropdowns = [];
    public TextInput[] maxDupsDropdowns = [];
    public TextInput[] chancesDropdowns = [];

    private static Blackboard Tables => Blackboard.Instance;
    private string GachaID => gachaIDDropdown.Options[gachaIDDropdown.Value];
    private string LeagueID => leagueIDDropdown.Options[leagueIDDropdown.Value];

    public void OnSetClick()
    {
        // When no row has this chest and league together, the fields and the shown tokens stay as
        // they are.
        if (Array.Find(Tables.gachaInfoIF.gachaInfos, row => row.gachaID == GachaID && row.leagueID == LeagueID) is not { } chest)
            return;
        // The position in the enum's order is the index into the labels, fields and chest arrays,
        // so each needs an entry for every rarity.
        foreach (var (i, rarity) in Enum.GetValues<Rarity>().Index())
        {
            rarityLabel[i].Text = rarity.ToString();
            Write(guaranteesDropdowns[i], chest.cardsGuaranteed[i]);
            Write(minDupsDropdowns[i], chest.minDuplicates[i]);
            Write(maxDupsDropdowns[i], chest.maxDuplicates[i]);
            Write(chancesDropdowns[i], chest.cardChances[i]);
        }
        guaranteedItemsInputField.Text = chest.guaranteedItems;
        Write(numCards, chest.cardNumber);
        Write(newChance, chest.newCardsChance);
        Write(minSC, chest.scMin);
        Write(maxSC, chest.scMax);
        Write(chanceHC, chest.hcChances);
        Write(minHC, chest.hcMin);
        Write(maxHC, chest.hcMax);
        OnTestClick();
    }

    public void OnTestClick()
    {
        // The old tokens go before anything is read, so a bad number leaves an empty list and a
        // warning, not the last roll.
        CleanUp();
        try
        {
            Tables.gachaInfoIF.GetRewards(ReadChest()).ForEach(Show);
        }
        catch (FormatException problem)
        {
            Log.Warning($"The chest was not rolled. {problem.Message}");
        }
    }

    public void CleanUp()
    {
        // The array is a copy, since destroying a child changes the list that is being walked.
        foreach (var token in cardsNode.Children.Where(child => child != cardsPrefab.Object).ToArray())
            token.DestroyNow();
        cardsPrefab.Object.Active = false;
    }

    protected override void OnStart()
    {
        gachaIDDropdown.Options = [.. Tables.gachaInfoIF.gachaInfos.Select(row => row.gachaID).Distinct()];
        leagueIDDropdown.Options = [.. Tables.leaguesIF.leagues.Select(league => league.leagueID)];
        // OnSetClick returns early when the first chest and league have no row, so the template is
        // hidden here as well.
        CleanUp();
        OnSetClick();
    }

    /// <summary>
    /// Invariant text is what Read parses, so 0.5 survives the round trip whatever the device's
    /// culture.
    /// </summary>
    private static void Write(TextInput field, IFormattable value) =>
        field.Text = value.ToString(null, CultureInfo.InvariantCulture);

    /// <summary>
    /// An int field refuses 2.5, and empty text is refused too; the exception carries the field's
    /// object name to the warning in OnTestClick.
    /// </summary>
    private static T Read<T>(TextInput field) where T : IParsable<T> =>
        T.TryParse(field.Text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"\"{field.Text}\" is not a number for {field.Object.Name}.");

    private GachaInfo ReadChest()
    {
        var chest = new GachaInfo
        {
            leagueID = LeagueID,
            cardNumber = Read<int>(numCards),
            newCardsChance = Read<float>(newChance),
            scMin = Read<int>(minSC),
            scMax = Read<int>(maxSC),
            hcChances = Read<float>(chanceHC),
            hcMin = Read<int>(minHC),
            hcMax = Read<int>(maxHC),
            cardsGuaranteed = Array.ConvertAll(guaranteesDropdowns, Read<int>),
            minDuplicates = Array.ConvertAll(minDupsDropdowns, Read<int>),
            maxDuplicates = Array.ConvertAll(maxDupsDropdowns, Read<int>),
            cardChances = Array.ConvertAll(chancesDropdowns, Read<float>),
            guaranteedItems = guaranteedItemsInputField.Text,
        };
        // An unknown vehicle ID is stopped before the roll by the same exception type as a bad
        // number, so OnTestClick reports both alike.
        return chest.GuaranteedVehicles().FirstOrDefault(item => !Tables.vehiclesIF.Contains(item.rewardContentID)) is { } unknown
            ? throw new FormatException($"There is no vehicle \"{unknown.rewardContentID}\".")
            : chest;
    }

    private void Show(Reward reward)
    {
        var token = cardsPrefab.Object.Copy(cardsNode).Require<UIRewardToken>();
        // CleanUp keeps the template inactive, so its copy has to be switched on.
        token.Object.Active = true;
        token.SetupReward(reward.rewardType, reward.rewardContentID, reward.rewardQuantity, LeagueID, alreadyClaimed: false);
        token.coinsBarRoot?.Active = false;
        if (reward.rewardType == Reward.RewardType.Vehicle)
            token.AnimateProgressLevel(reward.rewardQuantity, 0);
    }
}
