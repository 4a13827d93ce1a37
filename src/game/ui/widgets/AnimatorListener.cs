namespace Kelvrano.Game;

/// <summary>Relays the animation events of its object to whoever listens, on one channel shared by all objects.</summary>
public sealed class AnimatorListener : Component
{
    public static event Action<string>? AnimatorEventTriggered;

    public void EventTriggered(string eventName) => AnimatorEventTriggered?.Invoke(eventName);
}
