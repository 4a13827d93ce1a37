/*
 * Shows one set of objects while the server time is unknown and the other once it is known,
 * waiting on HttpServerTime's event only if the time is missing at start.
 */
namespace Kelvrano.Game;

/// <summary>Swaps a waiting indicator for the real thing when the server time arrives.</summary>
public sealed class EnableDisableUntilTimeReceived : Component
{
    public SceneObject[] enableUntilTimeReceived = [];
    public SceneObject[] disableUntilTimeReceived = [];

    private HttpServerTime? awaited;

    protected override void OnStart()
    {
        var received = HttpServerTime.Instance.LastExtrapolatedUniversalServerTime is not null;
        Apply(received);
        if (received)
            return;

        awaited = HttpServerTime.Instance;
        awaited.OnInitialized += OnTimeReceived;
    }

    protected override void OnDestroy() => StopWaiting();

    private void OnTimeReceived()
    {
        StopWaiting();
        Apply(received: true);
    }

    private void StopWaiting()
    {
        // The field holds the very object subscribed to, so removal works even if Instance has
        // changed since, and a second call does nothing.
        awaited?.OnInitialized -= OnTimeReceived;
        awaited = null;
    }

    private void Apply(bool received)
    {
        foreach (var node in enableUntilTimeReceived)
            node.Active = !received;
        foreach (var node in disableUntilTimeReceived)
            node.Active = received;
    }
}
