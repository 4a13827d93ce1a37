namespace Kelvrano.Engine;

/// <summary>Emits and moves particles. Sizes, speeds and gravity follow the object's scale.</summary>
public sealed class ParticleSystem : Visual
{
    private const float FadeInShare = 0.06f;

    /// <summary>A longer move in one frame is a jump, which leaves nothing along the way.</summary>
    private const float LongestStride = 12;

    // Effects roll their own dice, so that adding one never changes the course of a seeded game.
    private static uint dice;

    public ParticleShape Shape;
    public bool Additive;
    public bool PlayOnEnable = true;
    public bool Looping = true;

    /// <summary>Seconds before a run starts, and the length of one.</summary>
    public float Delay, Duration = 1;

    /// <summary>Particles at the start of each run.</summary>
    public int Burst;

    /// <summary>Particles a second, and particles a unit travelled.</summary>
    public float Rate, RateOverDistance;
    public int MaxParticles = 300;

    /// <summary>Particles stay where they were left; otherwise they move with the object.</summary>
    public bool WorldSpace = true;

    /// <summary>Particles leave within <see cref="ConeAngle"/> degrees of this local direction; 180 is all round.</summary>
    public Vector3 Direction = Vector3.UnitY;
    public float ConeAngle = 25;

    /// <summary>The size of the box that particles start in.</summary>
    public Vector3 Area;

    /// <summary>How far along its own way a particle starts. With a negative speed, particles gather from there.</summary>
    public float Radius;

    public Spread Lifetime = 1, Speed = 5, Size = 1;

    /// <summary>Degrees a second.</summary>
    public Spread Spin;

    /// <summary>Each particle takes a random colour of it.</summary>
    public Gradient StartColor = Color.White;

    /// <summary>Multiplies the colour over a particle's life.</summary>
    public Gradient? ColorOverLife;

    /// <summary>The size at the end of life, as a multiple of the first.</summary>
    public float EndScale = 1;

    /// <summary>The last share of its life over which a particle fades away.</summary>
    public float FadeOut = 0.5f;

    /// <summary>Downward acceleration, and the rate at which speed is lost, per second.</summary>
    public float Gravity, Drag;

    [NotCopied] private Particle[] particles = [];
    [NotCopied] private int count;
    private float clock;
    private float owed;
    private bool burstDue;
    private Vector3? lastPosition;

    [field: NotCopied]
    public bool IsEmitting { get; private set; }

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/>, or until a single run's last particle dies.</summary>
    [field: NotCopied]
    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Starts this system and those below it. One that is looping already carries on.</summary>
    public void Play() => Visit(Object, static system => system.Begin());

    /// <summary>Stops this system and those below it, letting their particles finish unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        Visit(Object, static system => system.IsEmitting = system.IsPlaying = false);
        if (clear)
            Visit(Object, static system => system.count = 0);
    }

    public float SizeOf(in Particle particle)
    {
        var left = 1 - particle.Progress;
        return particle.Size * float.Lerp(EndScale, 1, EndScale > 1 ? left * left : 1 - particle.Progress * particle.Progress);
    }

    public Color ColorOf(in Particle particle)
    {
        var (color, progress) = (particle.Color, particle.Progress);
        var tint = ColorOverLife?.At(progress) ?? Color.White;
        var fade = Math.Min(Math.Min(progress / FadeInShare, (1 - progress) / Math.Max(FadeOut, 0.001f)), 1);
        return color * tint.WithAlpha(tint.A * fade);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = IsPlaying = false;
        count = 0;
    }

    protected override void OnLateUpdate()
    {
        if (IsEmitting)
            Emit(Time.Delta);
        if (count > 0)
            Move(Time.Delta);
        IsPlaying &= IsEmitting || count > 0;
    }

    private static void Visit(SceneObject node, Action<ParticleSystem> action)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleSystem system)
                action(system);
        }
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], action);
    }

    private void Begin()
    {
        if (IsEmitting && Looping)
            return;
        IsEmitting = IsPlaying = burstDue = true;
        clock = -Delay;
        owed = 0;
        lastPosition = null;
    }

    private void Emit(float seconds)
    {
        var position = Object.Position;
        var stride = position - (lastPosition ?? position);
        if (stride.Length() > LongestStride)
            stride = Vector3.Zero;
        lastPosition = position;
        clock += seconds;
        if (clock < 0)
            return;

        for (var i = 0; burstDue && i < Burst; i++)
            Spawn(Vector3.Zero);
        burstDue = false;

        owed += Rate * seconds + RateOverDistance * stride.Length();
        var due = (int)owed;
        owed -= due;
        for (var i = 0; i < due; i++)
            Spawn(-stride * i / due);

        if (clock < Duration)
            return;
        clock = 0;
        IsEmitting = burstDue = Looping;
    }

    private void Spawn(Vector3 worldOffset)
    {
        if (count >= MaxParticles)
            return;
        if (count == particles.Length)
            Array.Resize(ref particles, Math.Max(32, count * 2));

        var heading = RandomHeading();
        var position = Area * (new Vector3(Roll(), Roll(), Roll()) - new Vector3(0.5f)) + heading * Radius;
        var velocity = heading * Speed.At(Roll());
        var size = Size.At(Roll());
        if (WorldSpace)
        {
            var world = Object.WorldMatrix;
            position = Vector3.Transform(position, world) + worldOffset;
            velocity = Vector3.TransformNormal(velocity, world);
            size *= world.Y.Length();
        }
        particles[count++] = new Particle
        {
            Position = position,
            Velocity = velocity,
            Size = size,
            Color = StartColor.At(Roll()),
            Lifetime = Lifetime.At(Roll()),
            Angle = Shape is ParticleShape.Confetti or ParticleShape.Chunk ? Roll() * MathF.Tau : 0,
            Spin = float.DegreesToRadians(Spin.At(Roll())),
        };
    }

    private void Move(float seconds)
    {
        var fall = new Vector3(0, Gravity * seconds * (WorldSpace ? Object.WorldMatrix.Y.Length() : 1), 0);
        var kept = MathF.Exp(-Drag * seconds);
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - fall) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        // Survivors keep their order, which is the order they are drawn in.
        var alive = 0;
        for (var i = 0; i < count; i++)
        {
            if (particles[i].Age < particles[i].Lifetime)
                particles[alive++] = particles[i];
        }
        count = alive;
    }

    private Vector3 RandomHeading()
    {
        var axis = Vector3.Normalize(Direction);
        var side = Vector3.Normalize(Vector3.Cross(axis, Math.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var along = float.Lerp(1, MathF.Cos(float.DegreesToRadians(ConeAngle)), Roll());
        var (sin, cos) = MathF.SinCos(Roll() * MathF.Tau);
        return axis * along + (side * cos + Vector3.Cross(axis, side) * sin) * MathF.Sqrt(Math.Max(1 - along * along, 0));
    }

    private static float Roll()
    {
        dice = dice * 747796405 + 2891336453;
        var mixed = (dice >> (int)((dice >> 28) + 4) ^ dice) * 277803737;
        return ((mixed >> 22 ^ mixed) >> 8) / (float)(1 << 24);
    }
}
