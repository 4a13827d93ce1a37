/*
 * Checks the background music player through the clips the headless host records as played.
 * AddPlayer puts a player on the stage, and the host is then run for as many seconds as the test
 * needs.
 */
namespace Kelvrano.Game.Tests;

public sealed class MusicPlayerTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Empty();

    private string Heard => string.Concat(host.Audio.Played.Select(song => song.Name));

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each clip lasts one second, so 4.5 seconds start five of them, and "abc" wraps to "abcab".
    /// An empty playlist plays nothing.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("a", "aaaaa")]
    [InlineData("abc", "abcab")]
    public void Songs_follow_one_another_and_wrap(string songs, string heard)
    {
        AddPlayer(songs, shuffle: false);
        host.Run(4.5f);

        Assert.Equal(heard, Heard);
    }

    [Fact]
    public void Shuffle_opens_with_the_first_song_and_may_repeat_any()
    {
        AddPlayer("ab", shuffle: true);
        host.Run(40);

        // The lookaheads consume nothing, so the two repeats may come in either order after the
        // opening "a".
        Assert.Matches("^a(?=.*aa)(?=.*bb)", Heard);
    }

    [Fact]
    public void A_second_player_stays_silent_but_the_next_scene_gets_its_own_music()
    {
        Runtime.Library.AddScene("Race", () => SoundObjects.Music(Sounds.RaceMusic));
        Stage.Add(SoundObjects.Music(Sounds.MenuMusic));
        var second = Stage.Add(SoundObjects.Music(Sounds.RaceMusic));
        host.Step(2);
        Assert.False(second.Exists());

        Stage.Load("Race");
        host.Step(2);

        // Exactly two voices show that the rejected second player did not start its clip.
        Assert.Equal([(Sounds.MenuMusic, true), (Sounds.RaceMusic, false)], host.Audio.Voices.Select(v => (v.Clip, v.IsStopped)));
    }

    private static void AddPlayer(string songs, bool shuffle)
    {
        var player = new SceneObject("Music");
        player.Add<AudioSource>();
        player.Add(new Winamp { playlist = [.. songs.Select(name => new AudioClip($"{name}", 1, _ => { }))], shuffle = shuffle });
        Stage.Add(player);
    }
}
