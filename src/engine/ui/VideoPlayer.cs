namespace Kelvrano.Engine;

/// <summary>Shows an animated picture in the image on its object, from the first frame on.</summary>
public sealed class VideoPlayer : Component
{
    public AnimatedSprite Clip { get; set; } = null!;

    public void Play()
    {
        Clip.StartedAt = Time.Unscaled;
        Object.Require<Image>().Sprite = Clip;
    }
}
