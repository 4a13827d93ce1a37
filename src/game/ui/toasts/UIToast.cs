namespace Kelvrano.Game;

/// <summary>A short message that rises and fades.</summary>
public sealed class UIToast : Component
{
    private const float AppearSeconds = 0.1f;
    private const float Rise = 200;
    private const float RiseSeconds = 1;
    private const float FadeSeconds = 1;
    private const float NearOrigin = 1e-10f;

    public Label lbText = null!;

    /// <summary>Rises and fades with the text.</summary>
    public Image spBacking = null!;

    private Sequence? seq;

    /// <summary>A world position of zero stands for the toast's own anchor.</summary>
    public void Show(string text, Vector3 worldPosition, Vector2 offset)
    {
        Object.Active = true;
        lbText.Alpha = 0;
        lbText.Text = text;
        if (worldPosition.LengthSquared() < NearOrigin)
            Rect.AnchoredPosition = Vector2.Zero;
        else
            Rect.Position = worldPosition;
        Rect.AnchoredPosition += offset;
        seq?.Restart();
    }

    // The sequence's ease rushes through its first half, so the fade holds back to leave time for reading.
    protected override void OnCreate() => seq = new Sequence(this)
        .Then(lbText.TweenAlpha(1, AppearSeconds))
        .With(lbText.Rect.TweenAnchoredY(Rise, RiseSeconds).Relative())
        .Then(lbText.TweenAlpha(0, FadeSeconds).Eased(Ease.InExpo))
        .Eased(Ease.OutExpo).Reusable().Paused();

    protected override void OnLateUpdate()
    {
        spBacking.Alpha = lbText.Alpha;
        spBacking.Rect.AnchoredPosition = lbText.Rect.AnchoredPosition;
    }
}
