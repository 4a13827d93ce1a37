namespace Kelvrano.Game;

/// <summary>The start lights.</summary>
public sealed class GantryStart : Component
{
    /// <summary>Indexed by the countdown number that lights them; 0 is the go light.</summary>
    public SceneObject[] lightsCountdown = [];

    public void SetCountDown(int countdown)
    {
        if (countdown is < 0 or > 2)
            return;
        lightsCountdown[0].Active = countdown == 0;
        lightsCountdown[1].Active = countdown == 1;
        lightsCountdown[2].Active = countdown > 0;
    }
}
