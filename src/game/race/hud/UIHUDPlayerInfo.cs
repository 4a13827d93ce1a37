/*
 * Shows one racer in the ranking and keeps the row in step with it through events for place,
 * vehicle change and finish, while OnUpdate moves the speed and brake bars. Set must run once
 * before anything else: it stores the racer, scales the bars, builds the deck strip and
 * subscribes. The display feeds in the view and the player's progress, which scrolls the strip. On
 * each sector boundary the row reads the shared checkpoint times, shows its gap and leaves its own
 * time for the next racer.
 */
using System.Globalization;

namespace Kelvrano.Game;

/// <summary>One racer's row of the ranking: its deck or its telemetry, and its gap at the last sector boundary.</summary>
public sealed class UIHUDPlayerInfo : Component
{
    private const float ReorderSeconds = 0.5f;
    private const float BrakeRiseSeconds = 0.08f;
    private const float SmallestGap = 0.0001f;
    private const float GapPunch = 0.5f;
    private const float GapPunchSeconds = 0.3f;
    private const float GapHoldSeconds = 2;
    private const float GapFadeSeconds = 1;
    private const float FlagPunchSeconds = 0.2f;

    public Label lbPos = null!;
    public UINamePanel uiNamePanel = null!;
    public SceneObject playerHighlight = null!;
    public SceneObject nodeTelemetry = null!;
    public Image spSpeed = null!;
    public Image spBrakeS = null!;
    public SceneObject nodeVehicleSelection = null!;

    // The window of the deck strip, and the strip that scrolls behind it.
    public UIRect maskVehicleSelection = null!;
    public UIRect layoutVehicleSelection = null!;

    public UIHUDDeckItem prefabVehicleSelection = null!;
    public Label lbTimeDiff = null!;
    public CanvasGroup nodeItemFinish = null!;
    public float notCurrentItemAlpha = 0.3f;

    private readonly List<CanvasGroup> selectionItems = [];
    private VehicleController? vehicle;
    private Tween? posTween;
    /// <summary>
    /// Mutable, so it must not become readonly; the remaining hold time would be lost on a copy.
    /// </summary>
    private BrakeLight brakes;
    private float maxSpeed;
    private float maxBrake;
    private float brakesAnimTime;
    /// <summary>
    /// How much wider the strip is than its window; zero or less means that there is nothing to
    /// scroll.
    /// </summary>
    private float selectionWidthDiff;

    private static FSM Race => FSM.Instance!;

    public void Set(VehicleController vehicle)
    {
        this.vehicle = vehicle;
        Object.Name = $"Rank{vehicle.PlayerIndex}";
        uiNamePanel.Set(vehicle.Selection);
        playerHighlight.Active = vehicle.IsHuman();
        // Reads the stored racer, so the field has to be assigned first.
        SetPos(vehicle.RacePosition);
        Object.Find<UIAlteredStatesStickers>()?.SetVehicleController(vehicle);

        // The bars are scaled to the best vehicle of the whole field, which makes the rows
        // comparable: 40 against a top speed of 80 fills half.
        var field = Race.players.SelectMany(racer => racer.PlayerVehicles).ToList();
        maxSpeed = field.Max(entry => entry.stats.MaxSpeed);
        maxBrake = field.Max(entry => entry.stats.Brake);
        BuildStrip(vehicle);
        // Needs the items that BuildStrip has just added.
        LightItem(vehicle.VehicleIndex);
        lbTimeDiff.Object.Active = false;

        vehicle.OnPositionChanged += OnPositionChanged;
        vehicle.VehicleChanged += OnVehicleChanged;
        VehicleController.OnRaceFinish += OnRaceFinished;
    }

    public void SetView(UIHUD.View view)
    {
        nodeTelemetry.Active = view == UIHUD.View.Telemetry;
        nodeVehicleSelection.Active = view == UIHUD.View.Selection;
    }

    public void SetPos(int pos)
    {
        lbPos.Text = Readout.Text(vehicle!.RacePosition + 1);
        // A row can change place again while it is still sliding, and two tweens would pull it to
        // different heights.
        posTween?.Kill();
        // Rows stack downwards from 0: with a height of 60, the third row (pos 2) goes to -120.
        posTween = Rect.TweenAnchoredY(-Rect.Height * pos, ReorderSeconds);
    }

    public void SetSelectionProgress(float progress)
    {
        if (selectionWidthDiff <= 0)
            return;
        var strip = layoutVehicleSelection;
        // With 300 to spare, half of the race puts the strip at -150, and the finish shows its far
        // end.
        strip.AnchoredPosition = strip.AnchoredPosition with { X = -Maths.Clamp01(progress) * selectionWidthDiff };
    }

    public void OnClick() => Race.hud.Target = vehicle!;

    public void OnVehicleChanged()
    {
        LightItem(vehicle!.VehicleIndex);

        // The racer's tile is still the last one of the sector that it has just left.
        var sector = vehicle.CurrentTile.sectorGroup;
        if (sector == Tile.NoSector)
            return;
        var times = Race.hud.checkpointTimes;
        // The gap is to the racer who crossed just before, not to the leader. If the first leaves
        // at 30.0 and the next at 31.25, they show nothing and +1.250, and a third is measured
        // from 31.25. The time must be read before it is overwritten below.
        ShowGap(times[sector] == UIHUD.NotPassed ? 0 : Race.RaceTime - times[sector]);
        times[sector] = Race.RaceTime;
    }

    public void OnRaceFinished(VehicleController vehicle)
    {
        // The event is static and comes for every racer, so each row picks out its own.
        if (vehicle != this.vehicle)
            return;
        nodeItemFinish.Alpha = 1;
        nodeItemFinish.Object.PunchScale(Vector3.One, FlagPunchSeconds);
        // The flag takes over as the lit item, so the last vehicle is dimmed.
        selectionItems[^1].Alpha = notCurrentItemAlpha;
    }

    protected override void OnUpdate()
    {
        if (vehicle is null)
            return;
        spSpeed.Fill = vehicle.CurrentSpeed / maxSpeed;
        var change = brakes.Update(vehicle.Braking) ? Time.Delta : -Time.Delta;
        // The bar rises and falls over this short time instead of jumping.
        brakesAnimTime = Maths.Clamp(brakesAnimTime + change, 0, BrakeRiseSeconds);
        // Halfway through the rise, a vehicle with half of the field's best brake fills a quarter.
        spBrakeS.Fill = brakesAnimTime / BrakeRiseSeconds * (vehicle.CurrentVehicle!.stats.Brake / maxBrake);
    }

    protected override void OnDestroy()
    {
        // Without a racer Set never ran, so there is nothing to unsubscribe.
        if (vehicle is null)
            return;
        vehicle.OnPositionChanged -= OnPositionChanged;
        vehicle.VehicleChanged -= OnVehicleChanged;
        // A static event outlives the race and would otherwise hold on to the destroyed row and
        // keep calling it.
        VehicleController.OnRaceFinish -= OnRaceFinished;
    }

    private void OnPositionChanged(int pos)
    {
        // Once the racer has finished, its row stays where it is, whatever later changes of place
        // are reported.
        if (!vehicle!.RaceFinished)
            SetPos(pos);
    }

    private void BuildStrip(VehicleController racer)
    {
        foreach (var entry in racer.PlayerVehicles)
        {
            var item = prefabVehicleSelection.Object.Copy(layoutVehicleSelection).Require<UIHUDDeckItem>();
            item.Set(entry.stats);
            selectionItems.Add(item.canvasGroup);
        }
        prefabVehicleSelection.Object.Active = false;
        nodeItemFinish.Object.BringToFront();
        nodeItemFinish.Alpha = notCurrentItemAlpha;
        // The width is read on the next line, so the layout has to take in the new items now.
        Layout.Rebuild(layoutVehicleSelection);
        selectionWidthDiff = layoutVehicleSelection.Width - maskVehicleSelection.Width;

        // A short deck stands against the far edge, as a long one does at the finish.
        if (selectionWidthDiff < 0)
            layoutVehicleSelection.AnchoredPosition -= new Vector2(selectionWidthDiff, 0);
    }

    // All the others are dimmed, not just the one before: a flash can skip a whole sector.
    private void LightItem(int index)
    {
        for (var i = 0; i < selectionItems.Count; i++)
            selectionItems[i].Alpha = i == index ? 1 : notCurrentItemAlpha;
    }

    private void ShowGap(float gap)
    {
        var node = lbTimeDiff.Object;
        // Ends a fade or punch still running from the last boundary, which would otherwise act on
        // the new gap.
        lbTimeDiff.KillTweens();
        node.KillTweens();
        node.Active = gap >= SmallestGap;
        if (!node.Active)
            return;
        lbTimeDiff.Text = string.Create(CultureInfo.InvariantCulture, $"+{gap:F3}");
        lbTimeDiff.Alpha = 1;
        // The punch may have been cut short at any size, so it starts again from the normal one.
        node.LocalScale = Vector3.One;
        node.PunchScale(new Vector3(GapPunch), GapPunchSeconds);
        lbTimeDiff.TweenAlpha(0, GapFadeSeconds).Delayed(GapHoldSeconds);
    }
}
