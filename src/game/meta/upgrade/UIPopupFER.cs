/*
 * Shows one vehicle at one level and is refilled as a whole by Setup. Setup stores vehicle and
 * upgrade, then runs the sections for identity, ratings, duplicates, upgrade and model, which read
 * those two fields. Taking an upgrade leads back to Setup with the next level. Tab and full-screen
 * presses change the view without a refill; the chosen tab survives the next Setup, the
 * full-screen view does not.
 */
namespace Kelvrano.Game;

/// <summary>A vehicle's card: its model, its ratings and the way to its next level.</summary>
public sealed partial class UIPopupFER : Popup<(string vehicleID, int level, bool showUpgrade)>
{
    private const float ModelGrowSeconds = 0.25f;

    public Label lbName = null!;
    public Label lbRarity = null!;
    public Label lbLevel = null!;
    public Label lbTerrain = null!;
    public Label lbDescription = null!;
    public Image spFamily = null!;
    public Image spTerrainBackground = null!;
    public UIVehicle token = null!;

    public SceneObject node3D = null!;
    public SceneObject vehiclePivot = null!;
    public SceneObject glassIcon = null!;
    public CameraFit cameraFit = null!;
    public UIRect rtVehicle = null!;
    public UIRect rtVehicleFullScreen = null!;
    public CanvasGroup cgContent = null!;

    /// <summary>
    /// Runs parallel to nodesTabContent: ShowCurrentTab uses one index for both, so there must be a
    /// bullet for each tab.
    /// </summary>
    public SceneObject[] nodesActiveBullet = [];
    public SceneObject[] nodesTabContent = [];
    public int currentTabIdx = 1;

    private VehicleInstance vehicle = null!;
    private bool isFullScreen;

    private static Savegame Save => Savegame.Instance;
    private static SpriteResourcesSO Sprites => Blackboard.Instance.spriteResourcesLibrary;

    public override string GetPopupID() => "fer_popup";

    public override void Setup((string vehicleID, int level, bool showUpgrade) t)
    {
        // Both fields come before the Show calls, which would otherwise draw the previous vehicle
        // or its upgrade.
        vehicle = new VehicleInstance(t.vehicleID, t.level);
        // Null when the caller wants no upgrade and also at the last level; the sections treat
        // both cases alike.
        upgrade = t.showUpgrade ? VehicleUpgrade.Of(vehicle) : null;
        token.SetupVehicle(t.vehicleID, t.level);
        ShowIdentity();
        ShowScores();
        ShowDuplicates();
        SetUpgradeable();
        ShowModel();
        SetFullScreen(false);
        ShowCurrentTab();
    }

    public void Pressed_SwitchTab()
    {
        // Wraps round, so with three tabs index 2 is followed by 0. There must be at least one
        // tab, as the remainder by zero throws.
        currentTabIdx = (currentTabIdx + 1) % nodesTabContent.Length;
        ShowCurrentTab();
    }

    public void Pressed_FullScreen() => SetFullScreen(!isFullScreen);

    protected override void OnClose() => node3D.Active = false;

    private void ShowIdentity()
    {
        var data = vehicle.StaticData;
        lbName.Text = $"The {data.name}";
        lbRarity.Text = $"{data.rarity}";
        lbRarity.Color = Sprites.rarityColors[data.rarity];
        // Levels count from zero in the data and from one on screen, so level 0 reads Lv1.
        lbLevel.Text = $"Lv{vehicle.Level + 1}";
        lbTerrain.Text = $"{data.mainTerrainType}";
        lbDescription.Text = data.description;
        spFamily.Sprite = Sprites.familyHeaders[data.family];
        spTerrainBackground.Sprite = Sprites.GetTerrainBannerThumbnail(data.mainTerrainType);
    }

    private void ShowModel()
    {
        node3D.Active = true;
        DisplayModel.Show(vehicle.StaticData.Prefab, vehiclePivot);
        // A growth still running from an earlier Setup would go on writing the scale, so it is
        // ended before the scale is put back to zero.
        vehiclePivot.KillTweens();
        vehiclePivot.LocalScale = Vector3.Zero;
        vehiclePivot.TweenScale(1, ModelGrowSeconds).Eased(Ease.OutCirc);
    }

    private void SetFullScreen(bool on)
    {
        isFullScreen = glassIcon.Active = on;
        cgContent.Alpha = on ? 0 : 1;
        cameraFit.screenRect = on ? rtVehicleFullScreen : rtVehicle;
    }

    private void ShowCurrentTab()
    {
        for (var tab = 0; tab < nodesTabContent.Length; tab++)
            nodesActiveBullet[tab].Active = nodesTabContent[tab].Active = tab == currentTabIdx;
    }
}
