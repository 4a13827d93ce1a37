namespace Kelvrano.Game;

/// <summary>The place for a debugging menu of vehicle perks. Dormant: it offers nothing, and a choice does nothing.</summary>
public sealed class PerksDebugBtn : Component
{
    public VirtualCameraSelector cameraSelector = null!;
    public Dropdown dropdown = null!;

    public void OnValueChanged(int index) { }
}
