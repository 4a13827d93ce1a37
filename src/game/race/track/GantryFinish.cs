namespace Kelvrano.Game;

/// <summary>The arch over the finish line, with its camera and the winner's confetti.</summary>
public sealed class GantryFinish : Component
{
    public SceneObject particles = null!;
    public Camera cam = null!;
    public AudioClip particlesAudioClip = null!;
}
