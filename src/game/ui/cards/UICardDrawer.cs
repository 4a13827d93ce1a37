/*
 * Fills a large card for a vehicle, a coin prize or a chest, skipping parts that the layout leaves
 * null. SetupReward picks the setup by reward type; vehicles go through ShowVehicle and prizes
 * through ShowPrize, and both paths call ShowContent, which records what is shown and switches the
 * vehicle-only details. ShowProgress fills the level bar and leaves its colours and effects to
 * SetLevelBarState, which the counting animation also receives as a callback.
 */
namespace Kelvrano.Game;

/// <summary>A large card that shows a vehicle, coins or a chest. Each layout wires only the parts it has.</summary>
public sealed partial class UICardDrawer : VehicleFace
{
    public enum ContentType { VehicleCard, SpellCard, ActiveSkill, Coins, Gacha }

    public Action<string>? ItemPressed;

    public Image? spSpellThumbnail;
    public Image? spTerrainType;
    public Label? lbName;
    public Label? lbElixir;
    public Label? lbAmount;
    public Label? lbDeckPoints;
    public Label? lbMaxSpeed;
    public Label? lbMaxAcceleration;
    public SceneObject? rootLevel;
    public SceneObject? rootNewTag;

    public SceneObject? progressBarRoot;
    public SceneObject? rootUpgradeAvailable;
    public Label? lbProgress;
    public Image? spProgressBar;
    public Image? spArrowLevelUp;
    public KoxSequence? arrowLevelUpSequence;
    public ShineSweep? barShinyEffect;
    public Color colorLevelUpON = Color.Green;
    public Color colorLevelUpOFF = new(0, 0, 1);

    public ContentType currentContentType { get; private set; }
    /// <summary>
    /// Holds the vehicle's or chest's ID, or the fixed "SC" for coins; Pressed hands it to the
    /// listener.
    /// </summary>
    public string currentItemID { get; private set; } = "";

    protected override SceneObject? NewTag => rootNewTag;

    public void SetupVehicle(string vehicleID, int level, int amount = 0, bool showProgressBar = false)
    {
        // This has to precede ShowContent, which refreshes the new tag from the VehicleInstance
        // stored here.
        var vehicle = ShowVehicle(vehicleID, level);
        // An amount of 0 is turned into null, which hides the amount label, while 3 is shown as
        // x3.
        ShowContent(ContentType.VehicleCard, vehicleID, amount != 0 ? amount : null);
        rootLevel?.Active = true;
        lbName?.Text = vehicle.StaticData.name;
        lbElixir?.Text = $"{vehicle.StaticData.elixirCost}";
        spTerrainType?.Sprite = Sprites.GetTerrainIcon(vehicle.StaticData.mainTerrainType);
        lbDeckPoints?.Text = $"{vehicle.Score}";
        lbMaxSpeed?.Text = $"{vehicle.MaxSpeedScore}";
        lbMaxAcceleration?.Text = $"{vehicle.AccelerationScore}";
        progressBarRoot?.Active = showProgressBar;
        if (showProgressBar)
            ShowProgress(DuplicatesProgress.Of(vehicle));
    }

    public void SetupCoins(int amount) => ShowPrize(ContentType.Coins, "SC", Sprites.scThumbnail, amount);

    public void SetupGacha(string gachaID, string leagueID)
    {
        var chest = Blackboard.Instance.gachaInfoIF.GetGachaInfo(gachaID, leagueID);
        // A chest that is not found still gets a card: the null picture makes ShowPicture hide the
        // thumbnail.
        var picture = chest is null ? null : Sprites.chestSprites[(int)chest.chestidentifyer];
        ShowPrize(ContentType.Gacha, gachaID, picture, amount: null);
    }

    public void SetupReward(Reward.RewardType rewardType, string rewardContentID, int rewardQuantity, string leagueID)
    {
        // A reward type without a case leaves the card as it was.
        switch (rewardType)
        {
            case Reward.RewardType.Vehicle:
                // The reward carries no level, so the card shows the one the savegame has for this
                // vehicle.
                var level = Savegame.Instance.GetVehicleLevel(rewardContentID);
                SetupVehicle(rewardContentID, level, rewardQuantity, showProgressBar: true);
                break;
            case Reward.RewardType.SC:
                SetupCoins(rewardQuantity);
                break;
            case Reward.RewardType.Gacha:
                SetupGacha(rewardContentID, leagueID);
                break;
        }
    }

    /// <summary>
    /// The arrow sequence is killed when no upgrade is ready, because one started for an earlier
    /// state of the card could otherwise run on.
    /// </summary>
    public void SetLevelBarState(bool upgradeable)
    {
        var color = upgradeable ? colorLevelUpON : colorLevelUpOFF;
        spArrowLevelUp?.Color = color;
        spProgressBar?.Color = color;
        barShinyEffect?.Enabled = upgradeable;
        if (upgradeable)
            arrowLevelUpSequence?.PlaySequence();
        else
            arrowLevelUpSequence?.KillSequence();
    }

    public void Pressed() => ItemPressed?.Invoke(currentItemID);

    /// <summary>
    /// True when the text's preferred width is less than that of its parent; an equal width gives
    /// false. The label must have a parent.
    /// </summary>
    public static bool CheckTextWidth(Label text) => text.PreferredSize.X < ((UIRect)text.Object.Parent!).Width;

    protected override void OnDestroy()
    {
        // The base call ends the subscription to NewVehicleSeen; without it a destroyed card would
        // stay registered.
        base.OnDestroy();
        arrowLevelUpSequence?.KillSequence();
    }

    private void ShowPrize(ContentType type, string itemID, Sprite? thumbnail, int? amount)
    {
        // Cleared before ShowContent, whose RefreshNewTag would otherwise judge the tag by the
        // vehicle shown before.
        VehicleInstance = null;
        ShowPicture(thumbnail, Sprites.scBackgroundSprite);
        ShowBorder(null);
        ShowContent(type, itemID, amount);
        progressBarRoot?.Active = false;
    }

    private void ShowContent(ContentType type, string itemID, int? amount)
    {
        currentContentType = type;
        currentItemID = itemID;
        spSpellThumbnail?.Object.Active = false;
        coinsBarRoot?.Active = false;
        // With a null amount the text is a bare "x", which the next statement hides.
        lbAmount?.Text = $"x{amount}";
        lbAmount?.Object.Active = amount is not null;
        // The parents of these parts are switched, so whatever else sits under the same parent
        // appears and disappears with them.
        Graphic?[] details = [lbName, lbLevel, lbElixir, spTerrainType, lbDeckPoints, lbMaxSpeed, lbMaxAcceleration];
        foreach (var detail in details)
            detail?.Object.Parent?.Active = type == ContentType.VehicleCard;
        RefreshNewTag();
    }

    /// <summary>
    /// At the maximum level the bar is full but never ready, so the arrow is hidden and the bar
    /// takes the "off" colour.
    /// </summary>
    private void ShowProgress(DuplicatesProgress progress)
    {
        rootUpgradeAvailable?.Active = false;
        lbProgress?.Text = progress.Text;
        spProgressBar?.Fill = progress.Fill;
        spArrowLevelUp?.Object.Active = !progress.IsMaxLevel;
        SetLevelBarState(progress.IsReady);
    }
}
