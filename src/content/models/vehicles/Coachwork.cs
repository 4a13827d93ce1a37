namespace Kelvrano.Content;

/// <summary>
/// The mesh kit set up for one vehicle. Recipes work in centimetres, so that they read as whole numbers: the ground or
/// the water is at y = 0 and the nose points to +z. What turns is kept apart from the body, as a model of its own.
/// </summary>
internal sealed class Coachwork : MeshBuilder
{
    public const float Centimetre = 0.01f;

    public Coachwork() : base(Materials.Vehicle) => At(Vector3.Zero, scale: Centimetre);

    public List<VehicleDesign.Wheel> Wheels { get; } = [];
    public List<VehicleDesign.Rotor> Rotors { get; } = [];

    /// <summary>The colour of the streak that the vehicle leaves on its own terrain.</summary>
    public Color Boost { get; set; } = Paints.Orange;

    /// <summary>Two wheels standing on the ground, with their middles at ±x. Those ahead of the centre steer.</summary>
    public Coachwork Axle(float z, float x, Tyre tyre)
    {
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            var wheel = new Coachwork();
            using (wheel.At(Vector3.Zero, Vector3.Zero, new Vector3(side, 1, 1)))
                wheel.Wheel(tyre);
            Wheels.Add(new(wheel.Build(), new Vector3(side * x, tyre.Radius, z) * Centimetre, tyre.Radius * Centimetre));
        }
        return this;
    }

    /// <summary>A part that never stops turning, by the given Euler angles each second: a fan, a paddle wheel, a radar.</summary>
    public Coachwork Rotor(Vector3 hub, Vector3 turnPerSecond, Action<MeshBuilder> build)
    {
        var rotor = new Coachwork();
        build(rotor);
        var period = 360 / turnPerSecond.Length();
        var spin = new AnimationClip("Spin", loops: true).Rotation("", (0, Vector3.Zero), (period, turnPerSecond * period));
        Rotors.Add(new(rotor.Build(), hub * Centimetre, spin));
        return this;
    }
}
