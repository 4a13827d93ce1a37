namespace Kelvrano.Game;

/// <summary>A line of text that drops into place, stays a moment and fades.</summary>
public sealed class FloatingTextEffect : Component
{
    private const float TestSize = 45;

    public Label lbFloatingText = null!;
    public float fadeInDuration = 0.3f;
    public float goInDuration = 0.3f;
    public float goInDistance = 100;
    public Ease goInEase = Ease.Linear;
    public float standDelay = 1;
    public float fadeOutDuration = 0.3f;

    // Presets for callers.
    public Color goodColor = Color.Red;
    public Color greatColor = Color.Yellow;
    public Color perfectColor = Color.Green;
    public float textSizeSmall = 65;
    public float textSizeMedium = 85;
    public float textSizeBig = 110;

    private Sequence? sequence;

    public void DoEffect(string text, Color color, float fontSize)
    {
        // The label must be back in its place before the next drop is measured from it.
        sequence?.Complete();
        lbFloatingText.Text = text;
        lbFloatingText.Color = color.WithAlpha(0);
        lbFloatingText.FontSize = fontSize;
        sequence = new Sequence(this)
            .Then(lbFloatingText.TweenAlpha(1, fadeInDuration))
            .With(lbFloatingText.Rect.TweenAnchoredY(goInDistance, goInDuration).Relative().From().Eased(goInEase))
            .Wait(standDelay)
            .Then(lbFloatingText.TweenAlpha(0, fadeOutDuration))
            .Playing();
    }

    protected override void OnCreate() => lbFloatingText.Alpha = 0;

    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.T))
            DoEffect("Holiwi", Color.Red, TestSize);
    }
}
