/*
 * Keeps a label above one racer by copying the racer's position and the camera's rotation late in
 * each frame. SetVehicleController binds it to a racer and waits for the race to be ready before
 * deciding on the user indicator. The late update does nothing until a racer is bound and a camera
 * is active.
 */
namespace Kelvrano.Game;

/// <summary>The label that floats over a racer, facing the camera at a steady size.</summary>
public sealed class BillboardCanvas : Component
{
    public SceneObject? target;
    public Vector3 offset;
    public UINamePanel uiNamePanel = null!;
    public Image goLevelPlayer = null!;
    public SceneObject nodeUserIndicator = null!;
    public float scaleByDist = 0.001f;

    /// <summary>Beyond this depth the label shrinks with the distance, like everything else.</summary>
    public float maxDist;

    public Canvas canvas = null!;
    public SceneObject brakesGO = null!;
    public Label lbPosition = null!;

    private VehicleController? vehicleController;
    /// <summary>
    /// A mutable struct that counts down inside Update; as a readonly field it would be updated on
    /// a copy and lose its time.
    /// </summary>
    private BrakeLight brakes;
    private Readout cachedPosition;

    public void SetVehicleController(VehicleController vehicleController)
    {
        this.vehicleController = vehicleController;
        target = vehicleController.Object;
        uiNamePanel.Set(vehicleController.Selection);
        goLevelPlayer.Object.Active = true;
        goLevelPlayer.Color = vehicleController.Selection.playerColor;
        // Removing the handler first keeps a single subscription when a racer is set again.
        FSM.Instance!.FSMReady -= OnRaceReady;
        FSM.Instance.FSMReady += OnRaceReady;
    }

    protected override void OnEnable()
    {
        // The human's label is drawn over the others. This is decided on enabling, so the racer
        // has to be set before that.
        if (vehicleController is not null)
            canvas.Order = vehicleController.IsHuman() ? 1 : 0;
    }

    protected override void OnLateUpdate()
    {
        if (vehicleController is null || FSM.Instance?.cameraManager.ActiveCamera is not { } camera)
            return;
        Object.Position = target!.Position + offset;
        Object.Rotation = camera.Object.Rotation;
        // Scale grows with depth, which cancels the perspective: at 0.001, a depth of 20 gives
        // 0.02 and a depth of 40 gives 0.04. Behind the camera the depth clamps to 0 and the label
        // vanishes. The position must already be updated, as the depth is measured from it.
        Object.LocalScale = new Vector3(scaleByDist * Maths.Clamp(camera.Object.ToLocal(Object.Position).Z, 0, maxDist));
        if (vehicleController.IsHuman())
            cachedPosition.Show(lbPosition, vehicleController.RacePosition + 1);
        brakesGO.Active = brakes.Update(vehicleController.Braking);
    }

    // Who is followed is known only once all the racers exist.
    private void OnRaceReady()
    {
        FSM.Instance!.FSMReady -= OnRaceReady;
        nodeUserIndicator.Active = vehicleController!.IsHuman();
    }
}
