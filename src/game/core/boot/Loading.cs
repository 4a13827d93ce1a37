namespace Kelvrano.Game;

/// <summary>The transition between scenes: a wipe, the racers' line-up before a race, the load, and a wipe out.</summary>
public sealed class Loading : Component
{
    public const string WipeClip = "Loading_Wipe";
    public const string WipeOutClip = "Loading_Wipe_OUT";

    private static string? sceneToLoad;
    private static bool isRaceLoad;

    public SceneObject nodeBackground = null!;

    // The two halves of the wipe play the same clips, mirrored.
    public AnimationPlayer animWipe = null!;
    public AnimationPlayer animWipeReverse = null!;

    public AnimationPlayer animRacePlayers = null!;

    /// <summary>One per racer, each with a <see cref="UINamePanel"/> somewhere below it.</summary>
    public SceneObject[] playersPanels = [];

    public Image[] playersBGs = [];

    private float beginLoadTime;

    /// <summary>Real seconds that the last load took; 0 while one runs.</summary>
    public static float lastSceneLoadTime { get; private set; }

    /// <param name="previousScene">One of the <see cref="SceneMarkers"/>; an empty one leaves the last marker standing.</param>
    public static void Load(string scene, string? previousScene, bool isRace)
    {
        sceneToLoad = scene;
        isRaceLoad = isRace;
        if (!string.IsNullOrEmpty(previousScene))
            Blackboard.Instance.previousScene = previousScene;
        Stage.Load(SceneNames.Loading);
    }

    protected override void OnCreate()
    {
        Stage.Keep(Object);
        nodeBackground.Active = false;
        ShowWipe(false);
        animRacePlayers.Object.Active = false;
        StartRoutine(Transition());
    }

    private IEnumerator<Wait> Transition()
    {
        yield return Wait.Frame;
        ShowWipe(true);
        yield return Wipe(WipeClip);
        nodeBackground.Active = true;
        yield return Wipe(WipeOutClip);
        if (isRaceLoad)
            yield return PresentRacers();

        lastSceneLoadTime = 0;
        beginLoadTime = Time.Unscaled;
        var load = Stage.Load(sceneToLoad!);
        yield return Wait.Until(() => load.IsDone);
        lastSceneLoadTime = Time.Unscaled - beginLoadTime;

        yield return Wipe(WipeClip);
        animRacePlayers.Object.Active = false;
        nodeBackground.Active = false;
        yield return Wipe(WipeOutClip);
        Object.Destroy();
    }

    private void ShowWipe(bool shown)
    {
        animWipe.Object.Active = shown;
        animWipeReverse.Object.Active = shown;
    }

    private Wait Wipe(string clip)
    {
        animWipe.Play(clip);
        animWipeReverse.Play(clip);
        return Wait.Until(() => !animWipe.IsPlaying);
    }

    // An online match may have fewer racers than there are panels, or more.
    private Wait PresentRacers()
    {
        var racers = Blackboard.Instance.currentMatch.playerSelections;
        for (var i = 0; i < playersPanels.Length; i++)
        {
            playersPanels[i].Active = i < racers.Count;
            if (i >= racers.Count)
                continue;
            playersPanels[i].Find<UINamePanel>()!.Set(racers[i]);
            playersBGs[i].Sprite = racers[i].avatar;
        }
        animRacePlayers.Object.Active = true;
        animRacePlayers.Play();
        return Wait.Until(() => !animRacePlayers.IsPlaying);
    }
}
