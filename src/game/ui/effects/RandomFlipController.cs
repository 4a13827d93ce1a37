/*
 * Starts a routine that picks a new horizontal and vertical flip, waits for the interval and
 * repeats.
 */
namespace Kelvrano.Game;

/// <summary>Mirrors an image at random, at a steady beat.</summary>
public sealed class RandomFlipController : Component
{
    public SceneObject childImage = null!;
    public float interval = 2;

    protected override void OnStart() => StartRoutine(KeepFlipping(childImage.Get<Image>()));

    private IEnumerator<Wait> KeepFlipping(Image? uiFlip)
    {
        while (true)
        {
            // The axes are drawn separately, so a beat can flip both, one or neither, and may
            // leave the picture unchanged.
            uiFlip?.FlipX = Rng.Value < 0.5f;
            uiFlip?.FlipY = Rng.Value < 0.5f;
            yield return Wait.Seconds(interval);
        }
    }
}
