/*
 * Checks that one-shot sounds overlap, survive a scene load and stop together, and that the player
 * is rebuilt after being destroyed. xUnit makes a new instance of the class for each test, so
 * every test gets its own empty host.
 */
namespace Kelvrano.Game.Tests;

public sealed class SoundManagerTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Empty();

    /// <summary>
    /// Field initialisers run before this body, so the host already exists when the template the
    /// player is built from is registered.
    /// </summary>
    public SoundManagerTests() => Runtime.Library.Add(GameContent.Library().Get<Template>(SoundManager.TemplateName));

    public void Dispose() => host.Dispose();

    [Fact]
    public void Sounds_overlap_and_outlive_a_scene_load_until_they_are_stopped()
    {
        SoundManager.Instance.Play(Sounds.Win);
        // A null sound is skipped without failing, so it is missing from the played list below.
        SoundManager.Instance.Play(null);
        Stage.Load("Empty");
        host.Step(2);
        SoundManager.Instance.Play(Sounds.Coin);

        Assert.Equal([Sounds.Win, Sounds.Coin], host.Audio.Played);
        Assert.DoesNotContain(host.Audio.Voices, voice => voice.IsStopped);

        SoundManager.Instance.StopOneShotAudioSource();
        Assert.All(host.Audio.Voices, voice => Assert.True(voice.IsStopped));
    }

    [Fact]
    public void A_destroyed_player_is_made_again()
    {
        SoundManager.Instance.Object.DestroyNow();
        SoundManager.Instance.Play(Sounds.Click);

        Assert.Equal([Sounds.Click], host.Audio.Played);
    }
}
