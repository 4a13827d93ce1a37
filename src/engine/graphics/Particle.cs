namespace Kelvrano.Engine;

/// <summary>What a particle is drawn as.</summary>
public enum ParticleShape
{
    /// <summary>A disc that fades to its edge: glows, mist, fire.</summary>
    Soft,

    /// <summary>A crisp shaded ball: dust, smoke, spray.</summary>
    Puff,

    /// <summary>A streak along its motion.</summary>
    Spark,

    /// <summary>A tumbling slip of paper.</summary>
    Confetti,

    /// <summary>A faceted lump: debris, mud.</summary>
    Chunk,

    /// <summary>A four-pointed twinkle.</summary>
    Star,

    /// <summary>A ring that faces the camera.</summary>
    Ring,

    /// <summary>A ring that lies level: shock waves, ripples on water.</summary>
    GroundRing,
}

/// <summary>One live particle, in the world or in its system's space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Age;
    public float Lifetime;

    /// <summary>Radians, and radians a second.</summary>
    public float Angle, Spin;

    public readonly float Progress => Age / Lifetime;
}
