namespace Kelvrano.Desktop;

/// <summary>Waiting for start-up work that was done on another thread.</summary>
internal static class Joining
{
    /// <summary>The task's result, or its own exception and not a wrapper, so that the player gets its message.</summary>
    public static T Join<T>(this Task<T> task) => task.GetAwaiter().GetResult();
}
