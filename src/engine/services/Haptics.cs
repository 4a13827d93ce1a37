namespace Kelvrano.Engine;

/// <summary>Taps that the player feels, on a device that can give them.</summary>
public static class Haptics
{
    public static void Tap() => Runtime.Host.App.Vibrate();
}
