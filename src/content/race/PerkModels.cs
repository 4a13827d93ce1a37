/*
 * Builds the perks' meshes from simple solids. Rocket, Mine, MineLamp and Bubble are made once and
 * shared by whoever reads them, while Portal makes a new model on each call because its colour
 * varies. Angles are in degrees, and using blocks limit a turn, glow or material to the shapes
 * inside them.
 */
namespace Kelvrano.Content;

/// <summary>The meshes of the perks, a little larger than life so that they read from the race camera.</summary>
internal static class PerkModels
{
    public const float PortalRadius = 4.2f;
    public const float BubbleRadius = 3.5f;

    /// <summary>
    /// Static fields are set in the order they are written, so the colours must stay above the
    /// models that use them.
    /// </summary>
    private static readonly Color Red = Tone.Danger.Bottom;
    private static readonly Color Steel = Color.Hex(0x3a4070);

    /// <summary>Points along +z.</summary>
    public static Model Rocket { get; } = Model.Of(Materials.Glossy, mesh =>
    {
        Vector2[] hull =
            [new(0.35f, 0), new(0.62f, 0.5f), new(0.66f, 1.5f), new(0.66f, 1.9f), new(0.6f, 2.6f), new(0.4f, 3.3f), new(0, 3.9f)];
        // One colour per span between hull points: seven points make six spans. Add a hull point
        // and a band is needed too, or the lookup runs past the end.
        Color[] bands = [Steel, Color.White, Theme.Gold, Color.White, Red, Red];
        mesh.Lathe(new Vector3(0, 0, -1.9f), Vector3.UnitZ, hull, span => bands[span]);
        // The fins stand at 45, 135, 225 and 315 degrees. Their inner edges, at 0.45 to 0.55, lie
        // inside the hull, so no gap shows at the root.
        for (var fin = 0; fin < 4; fin++)
        {
            using (mesh.At(Vector3.Zero, new Vector3(0, 0, 45 + 90 * fin)))
                mesh.Extrude([new(-2.1f, 1.45f), new(-1.4f, 1.35f), new(-0.5f, 0.55f), new(-1.6f, 0.45f)], -0.07f, 0.07f, Red);
        }
        using (mesh.Glowing())
            mesh.Cylinder(new Vector3(0, 0, -1.9f), new Vector3(0, 0, -2.7f), 0.32f, Theme.Gold, endRadius: 0);
    });

    public static Model Mine { get; } = Model.Of(Materials.Glossy, mesh =>
    {
        const int Spikes = 8;
        Vector2[] shell = [new(1.6f, 0), new(1.6f, 0.35f), new(1.35f, 0.6f), new(1.1f, 1), new(0.55f, 1.25f), new(0, 1.25f)];
        mesh.Lathe(Vector3.Zero, Vector3.UnitY, shell, span => span == 1 ? Theme.Gold : Steel, sides: 12);
        // Eight spikes, 45 degrees apart. Each starts at 1.1 from the axis, where the shell is
        // about 1.29 wide, so its base is buried.
        for (var spike = 0; spike < Spikes; spike++)
        {
            using (mesh.At(Vector3.Zero, new Vector3(0, 360f * spike / Spikes, 0)))
                mesh.Cylinder(new(0, 0.7f, 1.1f), new(0, 1.35f, 1.95f), 0.24f, Theme.Quiet, sides: 5, endRadius: 0);
        }
    });

    public static Model MineLamp { get; } = Model.Of(Materials.Scenery, mesh =>
    {
        using (mesh.Glowing())
            mesh.Sphere(Vector3.Zero, 0.5f, Color.Hex(0xff3040));
    });

    /// <summary>
    /// The mesh is white so that the cyan comes from the tinted material alone.
    /// </summary>
    public static Model Bubble { get; } =
        Model.Of(Materials.ForceField.Tinted(Theme.Cyan),
            mesh => mesh.Sphere(Vector3.Zero, BubbleRadius, Color.White, sides: 20));

    /// <summary>Lies level, to be spun about its upright axis and then stood up.</summary>
    public static Model Portal(Color color) => Model.Of(Materials.Scenery, mesh =>
    {
        const int Studs = 6;
        using (mesh.Glowing())
            mesh.Torus(Vector3.Zero, PortalRadius, 0.42f, color, sides: 24);
        using (mesh.With(Materials.Veil))
            mesh.Disc(Vector3.Zero, PortalRadius, color.Darker(0.75f).WithAlpha(0.9f), sides: 24, rim: color.WithAlpha(0.55f));
        // Six studs, 60 degrees apart. The box sits on the ring itself, and the curved blade ends
        // at 3.7, just short of the ring's inner edge at 3.78.
        for (var stud = 0; stud < Studs; stud++)
        {
            using (mesh.At(Vector3.Zero, new Vector3(0, 360f * stud / Studs, 0)))
            using (mesh.Glowing(0.6f))
            {
                mesh.BevelledBox(new Vector3(0, 0, PortalRadius), new Vector3(1, 1.2f, 1.2f), 0.2f, Color.White);
                mesh.Prism([new(0, 0.4f), new(1.3f, 1.9f), new(1.1f, 3.7f), new(0.85f, 2)], -0.06f, 0.06f, color.Lighter(0.5f));
            }
        }
    });
}
