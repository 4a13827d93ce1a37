namespace Kelvrano.Game;

/// <summary>Freezes the game once it has grown in; the only way on is a restart.</summary>
public sealed class UIPopupConnectionError : Popup
{
    private const float FullyGrown = 1e-10f;

    public override string GetPopupID() => "connection_error_popup";

    public override void Setup() => Time.Scale = 1;

    public override void Back() => InternetReachabilityChecker.RestartApp();

    protected override void OnUpdate()
    {
        if (Time.Scale != 0 && Vector3.DistanceSquared((introAnimPivot ?? Rect).LocalScale, Vector3.One) < FullyGrown)
            Time.Scale = 0;
    }

    protected override void OnDestroy() => Time.Scale = 1;
}
