namespace Kelvrano.Game;

/// <summary>Stays lit for a moment after the braking, which comes in bursts too short to see.</summary>
internal struct BrakeLight
{
    private const float HoldSeconds = 0.4f;

    private float brakesTime;

    /// <summary>Call once a frame; true while the light is on.</summary>
    public bool Update(bool braking)
    {
        brakesTime = braking ? HoldSeconds : brakesTime - Time.Delta;
        return brakesTime > 0;
    }
}
