namespace Kelvrano.Game;

/// <summary>Shakes the scale of a rectangle when a button is clicked.</summary>
public sealed class ButtonFX_BlupOnClick : Component
{
    private const float Seconds = 0.3f;

    public Button btn = null!;
    public UIRect targetFX = null!;

    private Tween? shake;

    protected override void OnEnable() => btn.Clicked += Shake;

    protected override void OnDisable() => btn.Clicked -= Shake;

    private void Shake()
    {
        // A shake begun in the middle of another would come to rest on a distorted scale.
        shake?.Complete();
        shake = targetFX.ShakeScale(strength: -1, Seconds);
    }
}
