/*
 * Shows a new vehicle's reveal with the cameras enabled until then switched off, and restores them
 * on close. Setup disables the cameras, spawns and fills the animation, and keeps its player for
 * Pressed_Skip, which also serves as Back. OnClose undoes this and then invokes the caller's
 * callback once.
 */
namespace Kelvrano.Game;

/// <summary>The reveal of a vehicle that the player has just got. The very first one plays in full.</summary>
public sealed class UIPopupNewVehicle : Popup<(string vehicleID, Action? onClose)>
{
    /// <summary>The moment of the animation that a tap jumps to.</summary>
    public const float SkipToSeconds = 4.5f;

    public Template<NewVehicleAnimation> animationTemplate = null!;

    private readonly List<Camera> disabledCameras = [];
    private Action? onCloseCallback;
    private AnimationPlayer anim = null!;

    public NewVehicleAnimation? newVehicleAnimation { get; private set; }

    public override void Setup((string vehicleID, Action? onClose) t)
    {
        RemoveReveal();
        // Runs before the spawn, so a camera inside the new reveal is not caught. The list is not
        // cleared here, so cameras from an earlier Setup without a close still come back.
        foreach (var camera in Stage.FindAll<Camera>().Where(camera => camera.Enabled && camera.Object.IsLive).ToList())
        {
            camera.Enabled = false;
            disabledCameras.Add(camera);
        }

        onCloseCallback = t.onClose;
        newVehicleAnimation = animationTemplate.Spawn(Menu.Instance!.node3D);
        newVehicleAnimation.Setup(new VehicleInstance(t.vehicleID, VehicleInstance.InitialLevel));
        newVehicleAnimation.Object.Active = true;
        anim = newVehicleAnimation.Object.Require<AnimationPlayer>();
    }

    public void Pressed_Skip()
    {
        var seen = Savegame.Instance.AlreadySeenNewVehicleAnimation;
        // The reveal counts as seen once it is dismissed after its end, so the first one cannot be
        // skipped.
        if (!anim.IsPlaying)
        {
            if (!seen.Value)
                seen.Value = true;
            Close();
        }
        else if (seen.Value && anim.ClipTime < SkipToSeconds)
        {
            // A tap at 1.2 seconds jumps to 4.5; a tap at 5 changes nothing.
            anim.ClipTime = SkipToSeconds;
            // The stop waits one frame, so it also silences a sound begun in the frame of the
            // jump.
            UtilsZarvo.ExecuteAfterFrames(1, SoundManager.Instance.StopOneShotAudioSource);
        }
    }

    public override void Back() => Pressed_Skip();

    public override string GetPopupID() => "new_vehicle_popup";

    protected override void OnClose()
    {
        SoundManager.Instance.StopOneShotAudioSource();
        foreach (var camera in disabledCameras.Where(camera => camera.Exists()))
            camera.Enabled = true;
        disabledCameras.Clear();
        RemoveReveal();

        // The callback may show the next reveal, with a callback of its own.
        var callback = onCloseCallback;
        onCloseCallback = null;
        callback?.Invoke();
    }

    private void RemoveReveal()
    {
        newVehicleAnimation?.Object.DestroyNow();
        newVehicleAnimation = null;
    }
}
