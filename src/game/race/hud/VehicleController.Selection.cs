namespace Kelvrano.Game;

public sealed partial class VehicleController
{
    /// <summary>The racer's entry in the match: the name, colour, avatar and cards that the display shows.</summary>
    public Blackboard.PlayerSelection Selection => Blackboard.Instance.currentMatch.playerSelections[PlayerIndex];
}
