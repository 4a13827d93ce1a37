namespace Kelvrano.Game;

/// <summary>Switches post-processing on when the machine has the memory and the player wants high graphics.</summary>
public sealed class PostProcessingCheck : Component
{
    /// <summary>In megabytes.</summary>
    public static int minimumRequiredRAM = 6000;

    public SceneObject postProcessingObject = null!;

    public static bool IsHighProfile() => Runtime.Host.App.MemoryMegabytes > minimumRequiredRAM;

    public void CheckDevicePerformance() => postProcessingObject.Active = IsHighProfile() && Savegame.Instance.HighGraphics.Value;

    protected override void OnCreate() => CheckDevicePerformance();
}
