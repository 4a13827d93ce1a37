namespace Kelvrano.Game;

/// <summary>The circle that a <see cref="UITriggerEmitter"/> watches.</summary>
public sealed class UITriggerReceiver : Component
{
    /// <summary>In world units, which on a screen canvas are pixels.</summary>
    public float radius;
    public Action? onTriggerEnter;

    /// <summary>Something harmless to bind to the event while trying out a scene.</summary>
    public void TestTriggerEnter() { }
}
