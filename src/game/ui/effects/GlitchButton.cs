namespace Kelvrano.Game;

/// <summary>On a click, ramps the picture's scan-line jitter up and then cuts it.</summary>
public sealed class GlitchButton : Component
{
    public AnalogGlitch glitch = null!;
    public Button btnffw02 = null!;
    public float scanLineJitter = 0.5f;
    public float animationDuration = 1;
    public float interpolationTime = 0.01f;

    private bool animationPlaying;

    public void ToggleGlitch()
    {
        if (!animationPlaying && Object.IsLive)
            StartRoutine(Ramp(scanLineJitter));
    }

    protected override void OnStart() => btnffw02.Clicked += ToggleGlitch;

    // Hiding the object stops the ramp, which must not leave the picture shaking.
    protected override void OnDisable()
    {
        StopRoutines();
        if (animationPlaying)
            Cut();
    }

    private IEnumerator<Wait> Ramp(float targetValue)
    {
        animationPlaying = true;
        var (startValue, timeStart) = (glitch.ScanLineJitter, Time.Now);
        for (var elapsed = 0f; elapsed < animationDuration;)
        {
            elapsed = Time.Now - timeStart;
            glitch.ScanLineJitter = Maths.Lerp(startValue, targetValue, elapsed / animationDuration);
            yield return Wait.Seconds(interpolationTime);
        }
        Cut();
    }

    private void Cut() => (glitch.ScanLineJitter, animationPlaying) = (0, false);
}
