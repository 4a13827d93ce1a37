namespace Kelvrano.Game;

/// <summary>The life of a shield's bubble: it pops up, flickers in its last second and bursts.</summary>
public sealed class ShieldAnimation : Component
{
    private const float SpawnSeconds = 0.3f;
    private const float SpawnOvershoot = 3;
    private const float WarningSeconds = 1;

    public AnimationPlayer animationFadeOut = null!;
    /// <summary>Not below this object, which shrinks to nothing as it shows.</summary>
    public SceneObject breakVfx = null!;

    public void PlaySpawn(float duration)
    {
        var fullSize = Object.LocalScale;
        Object.LocalScale = Vector3.Zero;
        Object.TweenScale(fullSize, SpawnSeconds).Eased(Ease.OutBack, SpawnOvershoot);
        this.AfterSeconds(duration - WarningSeconds, PlayFadeOut);
    }

    public void PlayFadeOut() => animationFadeOut.Play();

    public void PlayBreak()
    {
        Object.KillTweens();
        Object.LocalScale = Vector3.Zero;
        breakVfx.Active = true;
    }
}
