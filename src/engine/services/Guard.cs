namespace Kelvrano.Engine;

/// <summary>Calls game code on the engine's behalf: a callback that throws is logged, and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? callback) => Run(static inner => inner?.Invoke(), callback);

    public static void Run<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "A callback");
        }
    }
}
