namespace Kelvrano.Content;

/// <summary>The finished meshes of one vehicle, from which any number of its models are put together.</summary>
internal sealed record VehicleDesign(Model Body, VehicleDesign.Wheel[] Wheels, VehicleDesign.Rotor[] Rotors)
{
    public sealed record Wheel(Model Model, Vector3 Hub, float Radius);

    public sealed record Rotor(Model Model, Vector3 Hub, AnimationClip Spin);

    public static VehicleDesign From(Action<Coachwork> recipe)
    {
        var work = new Coachwork();
        recipe(work);
        return new VehicleDesign(work.Build(), [.. work.Wheels], [.. work.Rotors]);
    }

    /// <summary>The root is the race's to place, the rig the swap animation's, and the chassis leans into turns.</summary>
    public SceneObject Assemble(string name)
    {
        var root = new SceneObject(name);
        root.Add(new Animator { Graph = SwapAnimation.Graph });
        root.Add<AnimatorListener>();

        var rig = Joint(SwapAnimation.Rig, root, Vector3.Zero);
        var chassis = Body.ToObject("Chassis", rig);
        foreach (var rotor in Rotors)
        {
            rotor.Model.ToObject("Rotor", Joint("Bearing", chassis, rotor.Hub))
                .Add(new AnimationPlayer { Clips = [rotor.Spin], PlaysOnEnable = true });
        }
        foreach (var wheel in Wheels)
            wheel.Model.ToObject("Wheel", Joint("Hub", rig, wheel.Hub));
        return root;
    }

    private static SceneObject Joint(string name, SceneObject parent, Vector3 position)
    {
        var joint = new SceneObject(name) { LocalPosition = position };
        joint.SetParent(parent);
        return joint;
    }
}
