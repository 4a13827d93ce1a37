/*
 * Fills a vehicle stop's banner from the vehicle table, the sprite library and the save, and does
 * so again on each refresh, after the base class has done its part.
 */
namespace Kelvrano.Game;

/// <summary>A stop on the trophy road that gives a vehicle, shown on a banner.</summary>
public sealed class UILeagueProgressionRewardVehicle : UILeagueProgressionReward
{
    public SceneObject nodeNewVehicle = null!;
    public Image spVehicle = null!;
    public Image spBG = null!;
    public Label lbName = null!;
    public SceneObject nodeBoltsFX = null!;
    public Button btnDetails = null!;
    public string[] vehicleIDsWithBoltsFX = ["Sport_009"];

    public void SetVehicle(string vehicleID)
    {
        var vehicle = Blackboard.Instance.vehiclesIF[vehicleID];
        spVehicle.Sprite = vehicle.BannerThumbnail;
        spBG.Sprite = Blackboard.Instance.spriteResourcesLibrary.GetTerrainBannerThumbnail(vehicle.mainTerrainType);
        lbName.Text = $"the {vehicle.name}";
        nodeBoltsFX.Active = vehicleIDsWithBoltsFX.Contains(vehicleID);
        // Ownership is read at the time of the call, so a vehicle gained later changes this mark
        // only at the next refresh.
        nodeNewVehicle.Active = !Savegame.Instance.IsVehicleOwned(vehicleID);
    }

    public override void Refresh()
    {
        base.Refresh();
        // The reward must be set by now: BuildRoad calls SetReward on a reward stop right after
        // adding it.
        SetVehicle(reward!.rewardContentID);
    }
}
