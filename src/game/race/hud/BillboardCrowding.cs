namespace Kelvrano.Game;

/// <summary>In a bunch of racers only the first of the match keeps its name up, so that the vehicles can be seen.</summary>
public sealed class BillboardCrowding : Component
{
    private const float FadeSeconds = 0.15f;

    public BillboardCanvas billboard = null!;
    public CanvasGroup nameTag = null!;

    /// <summary>Racers who are closer than this are a bunch.</summary>
    public float elbowRoom;

    protected override void OnUpdate() =>
        nameTag.Alpha = Maths.MoveTowards(nameTag.Alpha, IsCrowdedOut() ? 0 : 1, Time.Delta / FadeSeconds);

    private bool IsCrowdedOut()
    {
        foreach (var racer in FSM.Instance!.players)
        {
            var other = racer.billboardCanvas;
            if (other == billboard)
                break;
            if (other.Object.Active && Vector3.Distance(other.Object.Position, Object.Position) < elbowRoom)
                return true;
        }
        return false;
    }
}
