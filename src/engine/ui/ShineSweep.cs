namespace Kelvrano.Engine;

/// <summary>While enabled, sends a glint across the image on its object again and again.</summary>
public sealed class ShineSweep : Component
{
    private const float SweepSeconds = 0.7f;
    private const float RestSeconds = 1.3f;

    protected override void OnUpdate() =>
        Object.Require<Image>().Shine = Maths.Clamp01(Time.Unscaled % (SweepSeconds + RestSeconds) / SweepSeconds);

    protected override void OnDisable() => Object.Get<Image>()?.Shine = 0;
}
