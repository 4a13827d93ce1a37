/*
 * Dresses a token for a vehicle, a currency or a chest and drives the count-up animations of its
 * bars. SetupReward resets the token, picks the setup method for the kind, then applies the button
 * and greyscale settings. The setup methods go through Show, which hides the nodes of the other
 * kinds first. SetupVehicle also stores the vehicle that AnimateProgressLevel later counts on,
 * while AnimateCoinsBar takes its figures from the caller. The counting itself is left to one
 * CountUp per token.
 */
using static Kelvrano.Game.Reward;

namespace Kelvrano.Game;

/// <summary>Shows one reward of any kind, and can count it into the player's stock.</summary>
public sealed class UIRewardToken : Component
{
    public SceneObject nodeSoftCurrency = null!;
    public SceneObject nodeHardCurrency = null!;
    public SceneObject nodeVehicles = null!;
    public SceneObject nodeChest = null!;
    public SceneObject nodeNew = null!;
    public Button btn = null!;
    public bool allowButton;
    public bool useGrayscale;
    public bool showRibbonIfNew;
    public Label lbAmount = null!;
    public Label? lbName;

    public Image spVehicleThumbnail = null!;
    public Image spBackground = null!;
    public Image spChestThumbnail = null!;
    public RarityProp<SceneObject> rarityBorders = new();

    // Only a token that counts has the two bars.
    public UIVehicleLevelBar? levelBar;
    public AudioClip? progressBarTickClip;
    public SceneObject? coinsBarRoot;
    public Image? spCoinsFlash;
    public Label? lbCoins;
    public float durationPerDuplicate = 0.3f;
    public float maxAnimationDuration = 3;

    /// <summary>
    /// Set by SetupVehicle and cleared by SetupReward, so a token reused for another kind has no
    /// stale vehicle to animate.
    /// </summary>
    [NotCopied]
    private VehicleInstance? currentVehicleData;

    /// <summary>
    /// Made on first use, which may be a mere IsAnimating query.
    /// </summary>
    private CountUp Counter => field ??= new CountUp(this);

    /// <summary>Whether a reward that is already granted was the one that unlocked its vehicle.</summary>
    public static bool WasUnlockedBy(string vehicleID, int amount) =>
        Blackboard.Instance.vehiclesIF.GetVehicleData(vehicleID) is { } vehicle
        && Savegame.Instance.GetVehicleLevel(vehicleID) == Blackboard.Instance.initialLevelsIF.GetInitialLevel(vehicle.rarity)
        && Savegame.Instance.GetVehicleDuplicates(vehicleID) == amount;

    public void SetupReward(
        RewardType rewardType, string rewardContentID, int rewardQuantity, string leagueID, bool alreadyClaimed)
    {
        currentVehicleData = null;
        // HideEverything does not touch this ribbon, so it is switched off here before
        // SetupVehicle may switch it on.
        nodeNew.Active = false;
        switch (rewardType)
        {
            case RewardType.Vehicle:
                SetupVehicle(rewardContentID, rewardQuantity, alreadyClaimed);
                break;
            case RewardType.SC:
                SetupSoftCurrency(rewardQuantity);
                break;
            case RewardType.Gacha:
                SetupGacha(rewardContentID, leagueID);
                break;
            case RewardType.HC:
                SetupHardCurrency(rewardQuantity);
                break;
        }
        // allowButton and useGrayscale are read here, so they have to be set before this call; the
        // setup methods called directly do not apply them.
        btn.Object.Active = allowButton;
        foreach (var image in Object.FindAll<Image>())
            image.Greyscale = useGrayscale ? 1 : 0;
    }

    /// <summary>For a reward that belongs to no league.</summary>
    public void SetupReward(Reward reward, bool alreadyClaimed) =>
        SetupReward(reward.rewardType, reward.rewardContentID, reward.rewardQuantity, "", alreadyClaimed);

    public void SetupVehicle(string vehicleID, int amount, bool alreadyClaimed)
    {
        Show(nodeVehicles, amount);
        currentVehicleData = new VehicleInstance(vehicleID, Savegame.Instance.GetVehicleLevel(vehicleID));
        var vehicle = currentVehicleData.StaticData;
        lbName?.Text = vehicle.name;
        spVehicleThumbnail.Sprite = vehicle.Thumbnail;
        spBackground.Sprite = Blackboard.Instance.spriteResourcesLibrary.GetTerrainThumbnail(vehicle.mainTerrainType);
        levelBar?.Setup(currentVehicleData);
        // Goes through the whole enum so that a reused token drops the border of its former
        // rarity.
        foreach (var rarity in Enum.GetValues<Rarity>())
            rarityBorders[rarity].Active = rarity == vehicle.rarity;
        // A granted reward is new if the vehicle is at its initial level with exactly this many
        // duplicates: after a grant of 5, a count of 5 is new, but 8 means it was owned before. An
        // ungranted one is new if the vehicle is not owned yet.
        if (showRibbonIfNew)
            nodeNew.Active = alreadyClaimed ? WasUnlockedBy(vehicleID, amount) : !Savegame.Instance.IsVehicleOwned(vehicleID);
    }

    public void SetupSoftCurrency(int amount) => ShowCurrency(nodeSoftCurrency, amount);

    public void SetupHardCurrency(int amount) => ShowCurrency(nodeHardCurrency, amount);

    public void SetupGacha(string gachaID, string leagueID)
    {
        // A chest has no amount, and its sprite becomes null if no info is found for the gacha and
        // league.
        Show(nodeChest, amount: null);
        spChestThumbnail.Sprite = Blackboard.Instance.gachaInfoIF.GetGachaInfo(gachaID, leagueID) is { } chest
            ? ChestFace.SpriteOf(chest)
            : null;
    }

    public void HideEverything()
    {
        nodeChest.Active = nodeHardCurrency.Active = nodeSoftCurrency.Active = nodeVehicles.Active = false;
        coinsBarRoot?.Active = false;
    }

    public void AnimateProgressLevel(int earnedDuplicates, float delay)
    {
        // Needs a vehicle from SetupVehicle and a level bar with a node; if one is missing the
        // call does nothing.
        if (currentVehicleData is null || levelBar is not { node: { } root } shown)
            return;
        var bar = new CountUp.LevelBar(
            root, shown.lbProgress, shown.spProgressBar, shown.rootUpgradeAvailable, progressBarTickClip, shown.SetLevelBarState);
        var progress = DuplicatesProgress.Of(currentVehicleData);
        Counter.Duplicates(bar, progress, earnedDuplicates, durationPerDuplicate, maxAnimationDuration, delay);
    }

    public void AnimateCoinsBar(int currentCoins, int earnedCoins, string glyphString, float delay)
    {
        if (coinsBarRoot is { } root)
            Counter.Currency(new(root, lbCoins, spCoinsFlash, glyphString), currentCoins, earnedCoins, delay);
    }

    public bool IsAnimating() => Counter.IsAnimating;

    public void CompleteCurrentAnimation() => Counter.Complete();

    private void ShowCurrency(SceneObject node, int amount)
    {
        Show(node, amount);
        // Comes after Show, since HideEverything inside it switches the coins bar off.
        coinsBarRoot?.Active = true;
    }

    private void Show(SceneObject node, int? amount)
    {
        HideEverything();
        node.Active = true;
        // Null hides the label, while 0 still shows as x0.
        lbAmount.Object.Active = amount is not null;
        lbAmount.Text = $"x{amount}";
    }
}
