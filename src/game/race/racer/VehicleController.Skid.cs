/*
 * Drive calls Skid while the racer is still on its line, which eases skidAngle towards the bend
 * and switches particles and marks to match. TurnIntoSkid then adds that angle to the pose.
 * ReplaceSkidMarks fits new trails at each vehicle change, and skidMarks stays null for a vehicle
 * that leaves none.
 */
namespace Kelvrano.Game;

// The slide through bends, with its particles and marks. None of it changes the racer's time.
public sealed partial class VehicleController
{
    // Degrees.
    private const float AsphaltSkid = 30;
    private const float LooseGroundSkid = 60;

    // The handling values between which a vehicle goes from no skid to a full one.
    private const float GrippingHandling = 2;
    private const float SlidingHandling = 5;

    private const float SkidRate = 3.35f;
    private const float DriftShare = 0.75f;
    private const float BoatRoll = -0.5f;
    private const float SkidMarkLift = 0.25f;

    private ParticleSystem? activeTerrainParticle;

    public float skidAngle { get; private set; }

    /// <summary>One per wheel, or none.</summary>
    public TrailRenderer[]? skidMarks { get; private set; }

    /// <summary>
    /// The first mark speaks for all, since Skid sets them alike. Null and empty arrays count as
    /// not skidding.
    /// </summary>
    public bool IsSkidding => skidMarks is [{ Emitting: true }, ..];

    public void SetTerrainParticles(ParticleSystem? ps)
    {
        // Skid calls this in every step, and without the check the running particles would be
        // started again each time.
        if (ps == activeTerrainParticle)
            return;
        activeTerrainParticle?.Stop();
        activeTerrainParticle = ps;
        ps?.Play();
    }

    private void Skid(RaceVehicle vehicle, float distanceBefore)
    {
        var turn = Maths.SignedAngle(
            racingLine.DirectionAt(distanceBefore), racingLine.DirectionAt(racingLaneMapPosition), Vector3.UnitY);
        // On asphalt a handling of 3.5 lies halfway between 2 and 5, so the limit is 15 degrees.
        var maximum = (vehicle.Terrain == TerrainType.Asphalt ? AsphaltSkid : LooseGroundSkid)
            * Maths.InverseLerp(GrippingHandling, SlidingHandling, vehicle.stats.Handling);
        // The turn is in degrees per step, and 1 or more asks for the full limit. Each step closes
        // a share of the gap, 0.067 for a step of 0.02 seconds; the clamp keeps a long step from
        // overshooting.
        skidAngle += Maths.DeltaAngle(skidAngle, maximum * Math.Clamp(turn, -1, 1)) * Maths.Clamp01(Time.FixedStep * SkidRate);

        // With a limit of 30 the marks start above 22.5 degrees. The strict comparison keeps a
        // vehicle with a limit and an angle of 0 from drifting.
        var drifting = MathF.Abs(skidAngle) > DriftShare * maximum;
        SetTerrainParticles((drifting ? driftParticles : idleParticles)[CurrentTerrain]);
        foreach (var mark in skidMarks ?? [])
            mark.Emitting = drifting;
    }

    private void TurnIntoSkid(RaceVehicle vehicle)
    {
        var roll = vehicle.Terrain == TerrainType.Water ? BoatRoll * skidAngle : 0;
        // The yaw goes on the left to turn about the world's vertical, the roll on the right to
        // tilt about the vehicle's own axis. PlaceOn must have reset the rotation in this step, or
        // the skid would add up.
        Object.Rotation =
            Rotations.AngleAxis(skidAngle, Vector3.UnitY) * Object.Rotation * Rotations.AngleAxis(roll, Vector3.UnitZ);
    }

    private void ReplaceSkidMarks(RaceVehicle vehicle)
    {
        foreach (var mark in skidMarks ?? [])
        {
            mark.Emitting = false;
            mark.DestroyWhenFaded = true;
            // Detached in place, so that the old marks stay on the road to fade and don't travel
            // with the racer.
            mark.Object.SetParent(null, keepWorldPose: true);
        }
        skidMarks = null;

        if (skidMarksPrefabs[vehicle.Terrain] is not { } template)
            return;
        if (vehicle.go.Find<CarWheels>() is not { wheels.Length: > 0 } set)
            return;
        skidMarks = Array.ConvertAll(set.wheels, wheel =>
        {
            var mark = template.Spawn(Object);
            var contact = wheel.Position + Vector3.UnitY * (SkidMarkLift - set.radius);
            // In mid-flash the model has no size, which would put its wheels under the road.
            mark.Object.Position = contact with { Y = MathF.Max(contact.Y, Object.Position.Y + SkidMarkLift) };
            mark.Emitting = false;
            return mark;
        });
    }
}
