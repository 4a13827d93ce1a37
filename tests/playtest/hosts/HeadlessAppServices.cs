namespace Kelvrano.Playtest;

/// <summary>Application services whose check answers at once with the status a test gives it.</summary>
public sealed class HeadlessAppServices : IAppServices
{
    public AppServicesStatus Status { get; set; } = AppServicesStatus.Available;

    public bool Started { get; private set; }

    public void CheckDependencies(Action<AppServicesStatus> answer) => answer(Status);

    public void Start() => Started = true;
}
