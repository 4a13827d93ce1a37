namespace Kelvrano.Game;

/// <summary>Plays the video in its tooltip, over and over, until the player taps it away.</summary>
public sealed class FTUEStepPlayVideo : FTUEStep
{
    private const float VideoDim = 0.8f;

    /// <summary>Seconds for which taps are ignored.</summary>
    public float skipTime = 2;
    public SceneObject skipLabel = null!;

    public override void Go(Action onComplete)
    {
        var videoPlayer = tooltip!.Find<VideoPlayer>()!;
        videoPlayer.Object.Active = skipLabel.Active = false;
        ftuePlayer.FadeBlocker(VideoDim, () =>
        {
            videoPlayer.Object.Active = true;
            videoPlayer.Play();
        });
        After(skipTime, () =>
        {
            skipLabel.Active = true;
            OnNextBackgroundTap(() =>
            {
                videoPlayer.Object.Active = false;
                onComplete();
            });
        });
    }
}
