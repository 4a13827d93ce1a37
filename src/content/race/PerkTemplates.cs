/*
 * Builds the scene objects for the missile, the shield, the landmine and the two flash portals,
 * and hands them to the race's state machine along with their sounds. Supply is the way in: it
 * fills the prefab and clip fields of the FSM it is given. The missile and mine builders add their
 * behaviour component first, then fill its fields in the same expression that makes the parts its
 * children. Clips find their targets by node name, so a node and the clip that moves it must be
 * renamed together.
 */
namespace Kelvrano.Content;

/// <summary>What the four perks put into the world.</summary>
internal static class PerkTemplates
{
    private const float MineTripRadius = 1.8f;
    /// <summary>
    /// Sets both the damage trigger's radius and the end scale of the ground ring, so the two
    /// change together: a ring of size 2 scaled by 5.5 is 11 across, twice the radius. It exceeds
    /// the trip radius, so a vehicle can be in the blast without having set it off.
    /// </summary>
    private const float MineBlastRadius = 5.5f;
    private const float RocketHeight = 1.5f;

    private static readonly Template PortalIn = Portal("PortalIn", Color.Hex(0xe45cff), inward: true);
    private static readonly Template PortalOut = Portal("PortalOut", Theme.Cyan, inward: false);

    /// <summary>
    /// Eleven keys, 0.09 seconds apart, switch the sphere on at even steps and off at odd ones. The
    /// last, at 0.9 seconds, is even, so the clip ends with the sphere showing.
    /// </summary>
    private static readonly AnimationClip Flicker = new AnimationClip("Flicker")
        .Active("Sphere", [.. Enumerable.Range(0, 11).Select(i => new Keyframe<bool>(i * 0.09f, i % 2 == 0))]);

    public static void Supply(FSM race)
    {
        race.prefabMissile = new("Missile", Missile);
        race.prefabShield = new("Shield", Shield);
        race.prefabLandmine = new("Landmine", Mine);
        race.prefabFlashPortalIn = PortalIn;
        race.prefabFlashPortalOut = PortalOut;

        race.clipMissileLaunch = Sounds.MissileLaunch;
        race.clipMissileImpact = Sounds.Hit;
        race.clipShieldSpawn = Sounds.ShieldUp;
        race.clipShieldBreak = Sounds.ShieldBreak;
        race.clipFlash = Sounds.Flash;
        race.clipLandmineAssemble = Sounds.Landmine;
    }

    private static MissileSpline Missile()
    {
        var missile = Node("Missile").Carrying(new SmoothMotion()).Add(new MissileSpline { offsetY = 2 });
        // Each argument fills a field and passes the same object on as a child, so the component
        // has to exist before this call. Rocket and exhaust share RocketHeight and rise together.
        return missile.Holding(
            missile.rocketModel = PerkModels.Rocket.ToObject("Rocket").Raised(RocketHeight).PoppingIn(),
            missile.nodeTrail = Effects.Exhaust().Posed(new Vector3(0, RocketHeight, -2.3f)),
            missile.explosionFX = Effects.Explosion());
    }

    private static SceneObject Shield()
    {
        var sphere = PerkModels.Bubble.ToObject("Sphere", castsShadows: false);
        sphere.Add(new ShieldVFX { sphereTransform = sphere, meshRenderer = sphere.Require<MeshRenderer>() });
        var bubble = Node("Bubble", sphere).Raised(0.9f);
        // The player sits on the bubble because Flicker looks for "Sphere" beneath it. The shatter
        // effect is only made here; the return below attaches it beside the bubble, so it does not
        // share the bubble's transform.
        var animation = bubble.Add(new ShieldAnimation
        {
            animationFadeOut = bubble.Add(new AnimationPlayer { Clips = [Flicker] }),
            breakVfx = Effects.Shatter(Theme.Cyan).Hidden().Object,
        });
        return Node("Shield", bubble, animation.breakVfx);
    }

    private static Landmine Mine()
    {
        var mine = Node("Landmine").Add<Landmine>();
        var lamp = PerkModels.MineLamp.ToObject("Lamp", castsShadows: false).Raised(1.3f).Pulsing(scale: 1.5f, seconds: 0.4f);
        mine.Holding(
            mine.landmineModel = PerkModels.Mine.ToObject("Mine").Holding(lamp).PoppingIn(),
            mine.psArea = Node("Area").Raised(0.35f).Add(new ParticleSystem
            {
                Shape = ParticleShape.GroundRing,
                Burst = 1,
                Duration = 0.4f,
                Speed = 0,
                Size = 2,
                EndScale = MineBlastRadius,
                Lifetime = 0.9f,
                StartColor = Tone.Danger.Bottom,
            }),
            mine.explosionFX = Effects.Explosion(),
            mine.damageAreaTrigger = Trigger("Blast", MineBlastRadius),
            mine.activationTrigger = Trigger("Trip", MineTripRadius));

        var boom = mine.Object.Add(new AudioSource { Clip = Sounds.Explosion, NearRange = 60, Range = 220 });
        mine.OnExplode += _ => boom.Play();
        return mine;
    }

    private static VehicleTrigger Trigger(string name, float radius) =>
        Node(name).Carrying(new SphereCollider { Radius = radius, IsTrigger = true }).Add<VehicleTrigger>();

    // The ring leans back, so that the camera overhead sees into it from any side.
    private static Template Portal(string name, Color color, bool inward)
    {
        // Made outside the lambda, so that repeated builds of one template share a single ring
        // model.
        var ring = PerkModels.Portal(color);
        // Lean and spin need separate nodes: Whirling animates the ring's whole rotation and would
        // overwrite a tilt set on it. The ring keeps its size for 1.6 seconds and is gone at 1.95.
        // Sparkles cover 12 × 0.45 = 5.4 units, inward from a radius of 7 or outward from 2.
        return new Template(name, () => Node(name,
            Node("Upright", ring.ToObject("Ring", castsShadows: false).Whirling(1.2f))
                .Posed(Vector3.UnitY * (PerkModels.PortalRadius - 1.2f), new Vector3(-70, 0, 0))
                .Playing(new AnimationClip("Close").Scale("", (0, 1f), (1.6f, 1f), (1.95f, 0f, Ease.InBack))),
            Node("Sparkles").Raised(PerkModels.PortalRadius - 1.2f).Add(new ParticleSystem
            {
                Shape = ParticleShape.Star,
                Rate = 45,
                ConeAngle = 180,
                Radius = inward ? 7 : 2,
                Speed = inward ? -12 : 12,
                Size = (0.7f, 1.4f),
                EndScale = 0.3f,
                Lifetime = 0.45f,
                StartColor = new(color, Color.White),
            })));
    }

    /// <summary>
    /// Only scale is keyed, so a position given by Raised survives. OutBack overshoots full size
    /// before settling at 0.3 seconds.
    /// </summary>
    private static SceneObject PoppingIn(this SceneObject model) =>
        model.Playing(new AnimationClip("Pop").Scale("", (0, 0f), (0.3f, 1f, Ease.OutBack)));
}
