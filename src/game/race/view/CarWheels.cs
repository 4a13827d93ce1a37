/*
 * Measures how far the model has turned and moved since a remembered pose, and poses its parts
 * from that at each fixed step. The turn sets a smoothed steer angle, which front wheels and
 * chassis share, and the distance sets the wheels' spin. Spin comes last, because it replaces the
 * pose that the turn is measured from.
 */
namespace Kelvrano.Game;

/// <summary>Spins a model's wheels with the distance covered, and steers and leans it into bends.</summary>
public sealed class CarWheels : Component
{
    private const float SteerPerDegreeTurned = 50;
    private const float FullLock = 30;
    private const float SteerRate = 0.3f;
    private const float WheelFollowRate = 0.9f;
    private const float AsphaltLean = 0.2f;
    private const float LooseGroundLean = 0.4f;
    private const float StandstillSquared = 1e-10f;

    public SceneObject[] wheels = [];
    public float radius = 0.5f;
    public SceneObject? chasis;
    public SceneObject[] frontWheels = [];

    private Vector3 cachedPos;
    private Vector3 cachedForward;
    private VehicleController? vehicleController;
    private bool[] mirrored = [];

    /// <summary>The steer angle in degrees, positive to the right.</summary>
    public float rot { get; private set; }

    protected override void OnStart()
    {
        vehicleController = Object.FindAbove<VehicleController>();
        // Read before the first spin, which turns a wheel's yaw over every half revolution.
        mirrored = Array.ConvertAll(wheels, wheel => wheel.LocalRotation.Rotate(Vector3.UnitX).X < -0.999f);
        RememberPose();
    }

    protected override void OnFixedStep()
    {
        var turn = Maths.SignedAngle(cachedForward, Object.Forward, Object.Up);
        // A turn of 0.4 degrees since the remembered pose asks for 20 degrees of steer; anything
        // from 0.6 up is held at 30.
        var wanted = Math.Clamp(turn * SteerPerDegreeTurned, -FullLock, FullLock);
        rot += Maths.DeltaAngle(rot, wanted) * Maths.Clamp01(SteerRate * Time.FixedStep);

        foreach (var wheel in frontWheels)
            Steer(wheel);
        Lean();
        Spin();
    }

    /// <summary>
    /// The wanted pose is written to the wheel first, which turns a world direction into a local
    /// rotation. The wheel is then set a fraction of the way there from where it was.
    /// </summary>
    private void Steer(SceneObject wheel)
    {
        var before = wheel.LocalRotation;
        if (vehicleController is { IsSkidding: true, racingLine: var line })
        {
            wheel.Forward = line.DirectionAt(Maths.Wrap(vehicleController.racingLaneMapPosition, line.Length));
        }
        else
        {
            wheel.LocalRotation = Quaternion.Identity;
            wheel.Rotation = Rotations.AngleAxis(rot, Vector3.UnitY) * wheel.Rotation;
        }
        wheel.LocalRotation = Quaternion.Lerp(before, wheel.LocalRotation, Time.FixedStep * WheelFollowRate);
    }

    private void Lean()
    {
        // The vehicle's own Terrain decides, and having no vehicle counts as loose ground. At 30
        // degrees of steer the lean is 6 degrees for asphalt, else 12.
        var onAsphalt = vehicleController?.CurrentVehicle?.Terrain == TerrainType.Asphalt;
        chasis?.LocalRotation = Rotations.AngleAxis(rot * (onAsphalt ? AsphaltLean : LooseGroundLean), Vector3.UnitZ);
    }

    private void Spin()
    {
        var movement = Object.Position - cachedPos;
        // The old pose is kept here, so creeping adds up over several steps until it is enough to
        // turn the wheels.
        if (movement.LengthSquared() < StandstillSquared)
            return;

        // Distance over radius gives radians: 0.5 forward on a radius of 0.5 is 1 radian, about
        // 57.3 degrees. Reversing gives a negative spin, and sideways slip none.
        var degrees = Vector3.Dot(movement, Object.Forward) / radius * Maths.ToDegrees;
        for (var i = 0; i < wheels.Length; i++)
        {
            var spin = Rotations.AngleAxis(mirrored[i] ? -degrees : degrees, Vector3.UnitX);
            wheels[i].LocalRotation = Quaternion.Normalize(wheels[i].LocalRotation * spin);
        }
        RememberPose();
    }

    private void RememberPose()
    {
        cachedPos = Object.Position;
        cachedForward = Object.Forward;
    }
}
