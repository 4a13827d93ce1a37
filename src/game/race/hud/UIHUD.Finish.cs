namespace Kelvrano.Game;

// The end of the race: a results row for every finisher, the big place, and then the finish screen.
public sealed partial class UIHUD
{
    private const int NoFeedback = -1;
    private const float DrawGapSeconds = 0.001f;
    private const float ScreenDelaySeconds = 0.5f;
    private const float ScreenFadeSeconds = 0.2f;

    public StateShowFinishPos stateShowFinishPos = new();
    public UIHUDStateFinish stateFinish = null!;
    public KoxSequence seqRatingIN = null!;
    public KoxSequence seqRatingOUT = null!;
    public int levelFeedback = NoFeedback;
    public int trophiesWon;
    public int scWon;

    private int nextPosition;
    private float lastRaceTime;
    private float drawOffsetTime;

    public void OnRaceFinish(VehicleController vehicle)
    {
        var rows = stateFinish.raceEndPosInfos;
        if (nextPosition >= rows.Count)
            rows.Add(rows[0].SlideInCopy());
        var row = rows[nextPosition];

        // A copied row comes with the first row's handler.
        row.button.ClearHandlers();
        row.button.Clicked += () => Pressed_PlayerDetails(vehicle);

        // Racers who finish in the same step are told apart by a thousandth.
        drawOffsetTime = Race.RaceTime == lastRaceTime ? drawOffsetTime + DrawGapSeconds : 0;
        lastRaceTime = Race.RaceTime;
        row.Set(vehicle, nextPosition++, Race.RaceTime + drawOffsetTime);
    }

    /// <param name="position">0 for a win.</param>
    /// <param name="currentTrophies">The trophies after the race.</param>
    /// <param name="chestSlot">The slot that received a chest, or -1.</param>
    public void ShowFinishScreen(int position, int trophiesWon, int currentTrophies, int scWon, int chestSlot, bool showRateRace)
    {
        stateShowFinishPos.node.Active = true;
        stateShowFinishPos.lbPos.Text = Readout.Text(position + 1);
        Tween.After(this, stateShowFinishPos.anim.DefaultClip.Length, () =>
        {
            inGameNode.Active = false;
            this.trophiesWon = trophiesWon;
            this.scWon = scWon;
            levelFeedback = NoFeedback;
            stateFinish.Set(position, trophiesWon, currentTrophies, scWon, chestSlot);
            FadeInFinishScreen(showRateRace);
        });
    }

    public void Pressed_PlayerDetails(VehicleController vehicle) => stateFinish.statePlayerDeckDetails.Show(vehicle.Selection);

    public void Pressed_RatingOption(int option)
    {
        if (levelFeedback != NoFeedback)
            return;
        levelFeedback = option;
        seqRatingOUT.PlaySequence();
    }

    public void Pressed_Continue() => Race.GoBackMenu();

    private void FadeInFinishScreen(bool showRateRace)
    {
        var screen = stateFinish.Object.Require<CanvasGroup>();
        screen.Object.Active = true;
        screen.Alpha = 0;

        // Continue lies where the ranking was, and must not be hit before it is seen.
        screen.Interactable = false;
        screen.TweenAlpha(1, ScreenFadeSeconds).Delayed(ScreenDelaySeconds).OnComplete(() =>
        {
            screen.Interactable = true;
            stateFinish.CountIn(trophiesWon, scWon);
            if (showRateRace)
                seqRatingIN.PlaySequence();
        });
    }

    public sealed class StateShowFinishPos
    {
        public SceneObject node = null!;
        public AnimationPlayer anim = null!;
        public Label lbPos = null!;
    }
}
