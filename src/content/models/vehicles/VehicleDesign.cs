namespace Kelvrano.Content;

/// <summary>The finished meshes of one vehicle, from which any number of its models are put together.</summary>
internal sealed record VehicleDesign(Model Body, VehicleDesign.Wheel[] Wheels, VehicleDesign.Rotor[] Rotors, Color Boost)
{
    private const float ExhaustHeight = 0.7f;
    private const float WakeHalfWidth = 0.8f;

    /// <summary>How far the skid marks of a small wheel may sink to let those of a larger one lie nearer the ground.</summary>
    private const float SkidMarkSlack = 0.2f;

    public sealed record Wheel(Model Model, Vector3 Hub, float Radius);

    public sealed record Rotor(Model Model, Vector3 Hub, AnimationClip Spin);

    private float Stern => Body.Mesh.Bounds.Min.Z;

    public static VehicleDesign From(Action<Coachwork> recipe)
    {
        var work = new Coachwork();
        recipe(work);
        return new VehicleDesign(work.Build(), [.. work.Wheels], [.. work.Rotors], work.Boost);
    }

    /// <summary>The root is the race's to place, the rig the swap animation's, and the chassis leans into turns.</summary>
    public SceneObject Assemble(string name)
    {
        var root = new SceneObject(name);
        var rig = Joint(SwapAnimation.Rig, root, Vector3.Zero);
        var chassis = Body.ToObject("Chassis", rig);
        foreach (var rotor in Rotors)
        {
            rotor.Model.ToObject("Rotor", Joint("Bearing", chassis, rotor.Hub))
                .Add(new AnimationPlayer { Clips = [rotor.Spin], PlaysOnEnable = true });
        }

        root.Add(new Animator { Graph = SwapAnimation.Graph });
        root.Add<AnimatorListener>();
        root.Add(Wheels.Length > 0 ? RunningGear(rig, chassis) : Wake(rig));
        root.Add(new VehicleAccesories { boostParticleSystem = Exhaust(chassis) });
        return root;
    }

    private static SceneObject Joint(string name, SceneObject parent, Vector3 position)
    {
        var joint = new SceneObject(name) { LocalPosition = position };
        joint.SetParent(parent);
        return joint;
    }

    // The hub steers and the wheel inside it spins, so that neither turn undoes the other.
    private CarWheels RunningGear(SceneObject rig, SceneObject chassis)
    {
        var wheels = Array.ConvertAll(Wheels, wheel => wheel.Model.ToObject("Wheel", Joint("Hub", rig, wheel.Hub)));
        return new CarWheels
        {
            wheels = wheels,
            frontWheels = [.. wheels.Select(wheel => wheel.Parent!).Where(hub => hub.LocalPosition.Z > 0)],
            radius = Math.Min(Wheels.Max(wheel => wheel.Radius), Wheels.Min(wheel => wheel.Radius) + SkidMarkSlack),
            chasis = chassis,
        };
    }

    // Skid marks are laid under wheels, so a boat has two unseen ones astern for its trails of foam.
    private CarWheels Wake(SceneObject rig) => new()
    {
        wheels = Array.ConvertAll([-WakeHalfWidth, WakeHalfWidth], x => Joint("Wake", rig, new(x, 0, Stern * 0.7f))),
    };

    // It starts by itself, since the race's intro switches it off and on, but emits only while the vehicle moves.
    private ParticleSystem Exhaust(SceneObject chassis) =>
        Joint("Exhaust", chassis, new(0, ExhaustHeight, Stern * 0.9f)).Add(new ParticleSystem
        {
            Shape = ParticleShape.Soft,
            Additive = true,
            RateOverDistance = 4,
            MaxParticles = 40,
            Direction = -Vector3.UnitZ,
            Speed = (1, 3),
            Lifetime = (0.07f, 0.13f),
            Size = (1, 1.4f),
            EndScale = 0.2f,
            StartColor = Boost,
        });
}
