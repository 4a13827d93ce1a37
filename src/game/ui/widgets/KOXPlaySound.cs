namespace Kelvrano.Game;

/// <summary>Lets an interface or animation event play a sound.</summary>
public sealed class KOXPlaySound : Component
{
    public void PlaySound(AudioClip clip) => SoundManager.Instance.Play(clip);
}
