/*
 * Setup combines the saved slot (reward and purchased flag) with the slot's definition (price type
 * and currency) to draw the card. A press reports only the slot's index, so the purchase itself is
 * up to whoever listens to OnPurchaseSlotPreseed.
 */
namespace Kelvrano.Game;

/// <summary>One daily deal. A vehicle lends the whole card its name, terrain and rarity.</summary>
public sealed class UIStoreItemDailyDeals : VehicleFace
{
    public UIRewardToken rewardToken = null!;
    public SceneObject freeNode = null!;
    public SceneObject priceNode = null!;
    public Label lbPrice = null!;
    public SceneObject claimedNode = null!;
    public SceneObject vehiclesNode = null!;
    public Label lbVehicleName = null!;
    public SceneObject nonVehiclesNode = null!;

    private int slotIdx;

    public event Action<int>? OnPurchaseSlotPreseed;

    protected override SceneObject? NewTag => null;

    public void Setup(int index, Savegame.DailyDealsInfo.Slot saved, DailyDealSlotInfo definition)
    {
        slotIdx = index;
        var reward = saved.reward;
        // The token is told that nothing is claimed, because claimedNode shows that state for the
        // card.
        rewardToken.SetupReward(
            reward.rewardType, reward.rewardContentID, reward.rewardQuantity, UIBlockStore.RecordLeagueID, alreadyClaimed: false);
        vehiclesNode.Active = reward.rewardType == Reward.RewardType.Vehicle;
        nonVehiclesNode.Active = !vehiclesNode.Active;
        if (vehiclesNode.Active)
            lbVehicleName.Text = ShowVehicle(reward.rewardContentID, VehicleInstance.InitialLevel).StaticData.name;

        var free = definition.priceType == DailyDealSlotInfo.PriceType.free;
        // Exactly one of the three nodes is active: a free deal that was already taken has
        // purchased true, so only claimedNode shows.
        claimedNode.Active = saved.purchased;
        freeNode.Active = !saved.purchased && free;
        priceNode.Active = !saved.purchased && !free;
        lbPrice.Text = $"{UtilsZarvo.CurrencyGlyph(definition.IsSc)}{definition.PriceOf(reward)}";
    }

    public void Pressed_Button() => OnPurchaseSlotPreseed?.Invoke(slotIdx);
}
