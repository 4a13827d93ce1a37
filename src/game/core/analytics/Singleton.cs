namespace Kelvrano.Game.KOXTools2.AnalyticsFramework;

/// <summary>A component of the analytics framework that is found wherever a scene has placed it.</summary>
public abstract class Singleton<T> : Component where T : Component
{
    /// <summary>The first live one, searched for again once it has been destroyed; null when no scene holds one.</summary>
    public static T? instance
    {
        get
        {
            var slot = Runtime.Shared<Slot>();
            return slot.found.Exists() ? slot.found : slot.found = Stage.Find<T>();
        }
    }

    private sealed class Slot
    {
        public T? found;
    }
}
