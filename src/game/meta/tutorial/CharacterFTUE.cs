namespace Kelvrano.Game;

/// <summary>The tutorial's guide. Her rectangle is anchored to the left edge of its parent.</summary>
public sealed class CharacterFTUE : Component
{
    private const float ScaleSeconds = 0.3f;

    private float scale;

    public void GoIn() => Scale(0, scale, Ease.OutBack);

    public void GoOut() => Scale(scale, 0, Ease.InBack);

    /// <summary>She stands on the left, or turned about on the right.</summary>
    public void TakeSide(bool mirrored)
    {
        var width = ((UIRect)Object.Parent!).Width;
        var place = Rect.AnchoredPosition;
        var isOnRight = place.X >= width / 2;
        if (mirrored == isOnRight)
            return;
        Rect.AnchoredPosition = place with { X = width - place.X };
        Object.LocalEuler = new Vector3(0, mirrored ? 180 : 0, 0);
    }

    protected override void OnCreate() => scale = Object.LocalScale.X;

    private void Scale(float from, float to, Ease ease)
    {
        Object.KillTweens();
        Object.LocalScale = new Vector3(from);
        Object.TweenScale(to, ScaleSeconds).Eased(ease);
    }
}
