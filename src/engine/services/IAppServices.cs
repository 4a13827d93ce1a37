namespace Kelvrano.Engine;

/// <summary>What the check of the application services found.</summary>
public enum AppServicesStatus
{
    Available,
    UnavailableStorage,
    UnavailableContent,
}

/// <summary>The services that the application needs of its installation.</summary>
public interface IAppServices
{
    /// <summary>Checks in the background; the answer may arrive on any thread.</summary>
    void CheckDependencies(Action<AppServicesStatus> answer);

    /// <summary>Starts the services once the check has passed. Any thread may call it.</summary>
    void Start();
}
