namespace Kelvrano.Game;

/// <summary>A plain object of which each run has one, made when first asked for.</summary>
public abstract class Singleton<T> where T : class, new()
{
    public static T Instance => Runtime.Shared<Slot>().instance ??= new T();

    public static bool IsAlive => Runtime.Shared<Slot>().instance != null;

    private sealed class Slot
    {
        public T? instance;
    }
}
