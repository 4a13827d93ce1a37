namespace Kelvrano.Game;

/// <summary>On a tooltip: gives the guide the pose and the place that go with it, whenever it appears.</summary>
public sealed class GuideCue : Component
{
    public CharacterFTUE guide = null!;
    public Image portrait = null!;
    public Sprite pose = null!;

    /// <summary>How far her waist is above the bottom of the screen.</summary>
    public float height;
    public AudioClip? clip;

    protected override void OnEnable()
    {
        portrait.Sprite = pose;
        guide.Rect.AnchoredPosition = guide.Rect.AnchoredPosition with { Y = height };
        SoundManager.Instance.Play(clip);
    }
}
