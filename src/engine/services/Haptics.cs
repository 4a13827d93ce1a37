namespace Kelvrano.Engine;

public enum HapticStrength { Light, Medium, Heavy }

/// <summary>Taps that the player feels, on a device that can give them.</summary>
public static class Haptics
{
    public static void Tap(HapticStrength strength = HapticStrength.Light) => Runtime.Host.App.Vibrate(strength);
}
