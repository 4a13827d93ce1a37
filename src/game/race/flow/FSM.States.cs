/*
 * Carries the race through its states; SetState records the new one and then runs its entry
 * method. The intro moves on when its sequence completes, the countdown when CountDown, called
 * every frame, reaches 0, and the race when OnRaceFinish hears that the player is done. Each entry
 * also sends the camera manager to that state's view. The time scale follows the chosen speed from
 * the start of the race and returns to 1 at the finish.
 */
using System.Globalization;

namespace Kelvrano.Game;

// The way from intro to finish. Times are seconds.
public sealed partial class FSM
{
    private const float IntroWait = 1.5f;
    private const float AppearSeconds = 0.4f;
    private const float AppearPause = 0.25f;
    private const int CountdownFrom = 3;
    private const float CountsPerSecond = 2;
    private const float GantryBlend = 0.5f;
    private const float RaceBlend = 1.5f;
    private const float PerkWarmUp = 2;

    public void SetState(State state)
    {
        // Checked before the field is overwritten. The field starts out as Countdown, so the first
        // call hides the display too.
        if (this.state == State.Countdown)
            hud.stateCountDown.node.Active = false;
        this.state = state;
        switch (state)
        {
            case State.Intro: EnterIntro(); break;
            case State.Countdown: EnterCountdown(); break;
            case State.Race: EnterRace(); break;
            case State.Finish: EnterFinish(); break;
        }
    }

    private void EnterIntro()
    {
        cameraManager.InterpolateTo(introCamera.Object.Require<Camera>(), null, 0);
        // The last racer appears first, so the camera already faces it during the opening wait.
        introCamera.target = players[^1].Object;

        var intro = new Sequence(this).Wait(IntroWait);
        // Runs backwards so that the player, at index 0, appears last. With four racers the steps
        // add up to 1.5 + 4 * (0.4 + 0.25) = 4.1 seconds.
        for (var i = players.Count - 1; i >= 0; i--)
            intro.Then(Appear(players[i])).Wait(AppearPause);
        intro.OnComplete(() => SetState(State.Countdown));
        foreach (var button in hud.perkButtons)
            button.spRadialVeil.Fill = 1;
    }

    /// <summary>
    /// The body runs while the sequence is being built, so all racers are hidden at once; only the
    /// callbacks wait for a racer's turn. Just the particle systems active now are collected, so
    /// one that was already off is not switched on at the end.
    /// </summary>
    private Tween Appear(VehicleController racer)
    {
        // These would give away a racer that is not there yet.
        var extras = racer.CurrentVehicle!.go.FindAll<ParticleSystem>(includeInactive: false).ConvertAll(system => system.Object);
        extras.Add(racer.billboardCanvas.Object);
        extras.ForEach(extra => extra.Active = false);
        racer.Alpha = 0;

        return Tween.Value(racer, 0, 1, AppearSeconds, alpha => racer.Alpha = alpha)
            .OnStart(() =>
            {
                introCamera.target = racer.Object;
                racer.vehicleSwapAudioSource.Play();
            })
            .OnComplete(() => extras.ForEach(extra => extra.Active = true));
    }

    private void EnterCountdown()
    {
        cameraManager.InterpolateTo(countdownCamera, player.Object, GantryBlend);
        hud.stateCountDown.node.Active = true;
        // Stays empty until the rounded number first changes. Falling from 3 by 2 a second, the
        // count shows 2 after about 0.5 seconds and 1 after 1, and starts the race after 1.5.
        hud.stateCountDown.countDownText.Text = "";
        hud.stateCountDown.countdown = CountdownFrom;
    }

    private void CountDown()
    {
        var display = hud.stateCountDown;
        var before = (int)MathF.Ceiling(display.countdown);
        display.countdown -= CountsPerSecond * Time.Delta;
        // Rounded up, so 1.9 and 1.1 both count as 2, and text, gantry and sound change only when
        // a whole number is passed.
        var number = (int)MathF.Ceiling(display.countdown);
        if (number == before)
            return;

        display.countDownText.Text = number.ToString(CultureInfo.InvariantCulture);
        gantryStart.SetCountDown(number);
        SoundManager.Instance.Play(countdownClips.ElementAtOrDefault(number));
        // A long frame can jump past 0, so negative numbers start the race as well.
        if (number <= 0)
            SetState(State.Race);
    }

    private void EnterRace()
    {
        StartRoutine(ShowDisplay());
        foreach (var sequence in raceStartSequences)
            sequence.PlaySequence();
        cameraManager.InterpolateTo(raceCamera.cam, player.Object, RaceBlend);
        foreach (var racer in players)
            racer.StartEngine();
        foreach (var button in hud.perkButtons)
            button.EnableAfterSeconds(PerkWarmUp);
        RaceStarted?.Invoke();
        // A speed chosen before the race was only stored, and takes effect here.
        Time.Scale = ffwSpeed;
    }

    private IEnumerator<Wait> ShowDisplay()
    {
        yield return Wait.Frame;
        hud.Object.Active = true;
    }

    /// <summary>
    /// OnRaceFinish comes here only from the race state, so later finishers do not trigger another
    /// payout.
    /// </summary>
    private void EnterFinish()
    {
        Time.Scale = 1;
        cameraManager.InterpolateTo(gantryEnd.cam, player.Object, GantryBlend);
        var position = player.RacePosition;
        if (position == 0)
        {
            gantryEnd.particles.Active = true;
            SoundManager.Instance.Play(gantryEnd.particlesAudioClip);
        }

        // Paid before the screen is filled, because the trophy total shown there is read from the
        // save afterwards.
        var (trophies, coins, chestSlot) = RacePayout.Pay(position);
        RaceFinished?.Invoke();
        hud.ShowFinishScreen(position, trophies, Save.GetPlayerTrophies(), coins, chestSlot, Config.showRateRace);
    }

    public void GoBackMenu()
    {
        ZarvoMetrics.Instance.FireExitResultsScreen(Config.gameMode, Config.level.levelID);
        Loading.Load(SceneNames.Menu, SceneMarkers.Game, false);
    }
}
