namespace Kelvrano.Game;

// Ghosts and particles for the vehicle perks.
public static partial class UtilsZarvo
{
    private const float GhostScale = 1.2f;

    /// <summary>The meshes that a model shows, in one material and without behaviour. The ghost is in no scene yet.</summary>
    public static SceneObject CreateGhost(SceneObject go, Material mat)
    {
        var ghost = new SceneObject(go.Name + "Ghost")
        {
            Position = go.Position,
            Rotation = go.Rotation,
            LocalScale = new Vector3(GhostScale),
        };
        AddGhostParts(ghost, mat, go, Vector3.Zero, Quaternion.Identity);
        return ghost;
    }

    /// <summary>The system's animation, if it has one, is its way out: it waits at the first frame until then.</summary>
    public static void SetParticleSystemActive(ParticleSystem particleSystem, bool active)
    {
        if (particleSystem.IsPlaying == active)
            return;
        var animation = particleSystem.Object.Get<AnimationPlayer>();
        var sounds = particleSystem.Object.FindAll<AudioSource>();
        animation?.Play();
        if (active)
        {
            particleSystem.Play();
            animation?.Stop();
            sounds.ForEach(sound => sound.Play());
        }
        else
        {
            particleSystem.Stop(clear: animation == null);
            sounds.ForEach(sound => sound.Stop());
        }
    }

    // Poses are summed without the scales above them, because a model has no size during a swap or a flash.
    private static void AddGhostParts(SceneObject ghost, Material mat, SceneObject part, Vector3 position, Quaternion rotation)
    {
        if (part.Get<MeshRenderer>() is { } renderer)
        {
            var copy = new SceneObject(part.Name);
            copy.LocalPosition = position;
            copy.LocalRotation = rotation;
            copy.LocalScale = part.LocalScale;
            copy.Add(new MeshRenderer
            {
                Mesh = renderer.Mesh,
                Materials = Array.ConvertAll(renderer.Materials, _ => mat),
                CastsShadows = false,
            });
            copy.SetParent(ghost);
        }
        foreach (var child in part.Children.Where(child => child.Active))
            AddGhostParts(ghost, mat, child, position + rotation.Rotate(child.LocalPosition), rotation * child.LocalRotation);
    }
}
