using BarType = Kelvrano.Game.UIStatsBarDrawer.Bar.BarType;

namespace Kelvrano.Game;

/// <summary>A vehicle's card: its model, its ratings and the way to its next level.</summary>
public sealed partial class UIPopupFER : Popup<(string vehicleID, int level, bool showUpgrade)>
{
    private const float ModelGrowSeconds = 0.25f;

    public Label lbName = null!, lbRarity = null!, lbLevel = null!, lbTerrain = null!, lbDescription = null!;
    public Image spFamily = null!, spTerrainBackground = null!;
    public UIVehicle token = null!;
    public UIRomboidDrawer romboidDrawer = null!, romboidDrawerNextLevel = null!;
    public UIStatsBarDrawer statsBarDrawer = null!;
    public List<ScoreRow> scoreRows = [];

    public SceneObject node3D = null!, vehiclePivot = null!, glassIcon = null!;
    public CameraFit cameraFit = null!;
    public UIRect rtVehicle = null!, rtVehicleFullScreen = null!;
    public CanvasGroup cgContent = null!;

    public SceneObject[] nodesActiveBullet = [], nodesTabContent = [];
    public int currentTabIdx = 1;

    private VehicleInstance vehicle = null!;
    private bool isFullScreen;

    private static Savegame Save => Savegame.Instance;
    private static SpriteResourcesSO Sprites => Blackboard.Instance.spriteResourcesLibrary;

    public override string GetPopupID() => "fer_popup";

    public override void Setup((string vehicleID, int level, bool showUpgrade) t)
    {
        vehicle = new VehicleInstance(t.vehicleID, t.level);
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
        currentTabIdx = (currentTabIdx + 1) % nodesTabContent.Length;
        ShowCurrentTab();
    }

    public void Pressed_FullScreen() => SetFullScreen(!isFullScreen);

    protected override void OnClose() => node3D.Active = false;

    private void ShowIdentity()
    {
        var data = vehicle.StaticData;
        lbName.Text = $"The {data.name}";
        (lbRarity.Text, lbRarity.Color) = ($"{data.rarity}", Sprites.rarityColors[data.rarity]);
        lbLevel.Text = $"Lv{vehicle.Level + 1}";
        lbTerrain.Text = $"{data.mainTerrainType}";
        lbDescription.Text = data.description;
        spFamily.Sprite = Sprites.familyHeaders[data.family];
        spTerrainBackground.Sprite = Sprites.GetTerrainBannerThumbnail(data.mainTerrainType);
    }

    private void ShowScores()
    {
        romboidDrawer.SetVehicleValues(vehicle);
        foreach (var barType in Enum.GetValues<BarType>())
            statsBarDrawer.SetEmpty(barType);
        statsBarDrawer.SetVehicleValues(vehicle, BarType.Preselected);
        if (upgrade is not null)
            statsBarDrawer.SetVehicleValues(upgrade.Next, BarType.Upgraded);

        foreach (var row in scoreRows)
        {
            var gain = upgrade?.Gain(row.stat) ?? 0;
            row.lbScore?.Text = $"{VehicleUpgrade.ScoreOf(vehicle, row.stat)}";
            row.lbNextLevel.Text = $"+{gain}";
            row.lbNextLevel.Object.Active = gain != 0;
        }
    }

    private void ShowModel()
    {
        node3D.Active = true;
        DisplayModel.Show(vehicle.StaticData.Prefab, vehiclePivot);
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

    /// <summary>One rating and what the next level adds to it. A row among the bars leaves the rating to them.</summary>
    public sealed class ScoreRow
    {
        public Stat stat;
        public Label? lbScore;
        public Label lbNextLevel = null!;
    }
}
