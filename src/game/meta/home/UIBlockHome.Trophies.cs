/*
 * Shows the player's trophies as a number, a league badge and a bar with a balloon at its tip.
 * SetTrophiesProgress sets them at once, while LaunchPendingTrophiesAnimation queues a sequence
 * that counts through the leagues and ends in FinishCounting, which sets the saved total.
 * StopCounting cuts that sequence short when the page hides.
 */
namespace Kelvrano.Game;

// The league bar, and the count that runs along it after a race.
public sealed partial class UIBlockHome
{
    /// <summary>
    /// A change of 30 trophies thus takes 1.5 seconds.
    /// </summary>
    private const float SecondsPerTrophy = 0.05f;
    private const float PunchStrength = 1.1f;
    private const float PunchSeconds = 0.25f;

    public Label lbTrophiesCount = null!;
    public Label lbCurrentLeague = null!;
    public LeagueBadge leagueBadge = null!;
    public Image trophiesBar = null!;
    public UIRect trophiesBalloon = null!;
    public AudioSource trophiesAudioSource = null!;
    public AudioClip? leagueUpClip;
    public AudioClip? leagueDownClip;

    private Sequence? counting;

    private static LeaguesIF Leagues => Blackboard.Instance.leaguesIF;

    public void SetTrophiesProgress(int trophies)
    {
        var league = Leagues.GetLeagueIndexByTrophies(trophies);
        lbTrophiesCount.Text = $"<sprite=\"ZKAtlas\" name=\"trophy\">{trophies}";
        leagueBadge.Show(league);
        SetFill(FillAt(trophies, league));
    }

    /// <summary>Counts from the trophies before the race to those after it, a league at a time.</summary>
    public void LaunchPendingTrophiesAnimation(float delay)
    {
        // Also leaves when the pending trophies are zero, as ClaimPendingRewards makes them when a
        // reward is shown instead.
        if (Pending is not { trophies: not 0 and var gained })
            return;
        // Only a gain sends icons flying, and the count then waits for the time that call returns;
        // a loss keeps the given delay.
        if (gained > 0)
            delay = TopBar.LaunchTrophiesAnimation(delay, gained);

        var steps = counting = new Sequence(this).Wait(delay).OnComplete(FinishCounting);
        var end = Save.GetPlayerTrophies();
        var shown = Math.Clamp(end - gained, 0, Leagues.MaxTrophies);
        // Each pass covers one league. With ranges 0 to 100 and 100 to 200, going from 90 to 110
        // counts 90 to 100, changes the league, then counts 100 to 110. Landing on exactly 100
        // from below still changes the league, because the upper bound belongs to the next one.
        for (var league = Leagues.GetLeagueIndexByTrophies(shown); shown != end;)
        {
            Leagues.GetLeagueTrophyRange(league, out var low, out var high);
            var endsHere = low <= end && end < high;
            if (endsHere)
                steps.Call(trophiesAudioSource.Play);

            var target = Math.Clamp(end, low, high);
            AppendCount(steps, shown, target, league);
            shown = target;
            // A fall goes on to the league below; a rise goes on only while a higher league
            // exists, so the top one ends the climb.
            if (end < low)
                AppendLeagueChange(steps, --league, ascends: false);
            else if (!endsHere && league + 1 < Leagues.GetNumLeagues())
                AppendLeagueChange(steps, ++league, ascends: true);
        }
    }

    private static float FillAt(int trophies, int league)
    {
        Leagues.GetLeagueTrophyRange(league, out var low, out var high);
        // In a league from 100 to 200, 150 trophies fill 0.5; the cast keeps the division from
        // being a whole-number one.
        return Maths.Clamp01((float)(trophies - low) / (high - low));
    }

    private void AppendCount(Sequence steps, int from, int to, int league)
    {
        var seconds = Math.Abs(to - from) * SecondsPerTrophy;
        // Number and bar share the same duration and linear easing, so they stay in step.
        steps.Then(Tween.Count(this, from, to, seconds, count => lbTrophiesCount.Text = $"{count}").Eased(Ease.Linear))
            .With(Tween.Value(this, FillAt(from, league), FillAt(to, league), seconds, SetFill).Eased(Ease.Linear));
    }

    private void AppendLeagueChange(Sequence steps, int league, bool ascends)
    {
        steps.Call(() =>
        {
            leagueBadge.Show(league);
            SoundManager.Instance.Play(ascends ? leagueUpClip : leagueDownClip);
        });
        steps.Then(lbCurrentLeague.Object.PunchScale(lbCurrentLeague.Object.LocalScale * PunchStrength, PunchSeconds));
        // Puts the bar where the next count starts: empty after a rise, full after a fall.
        steps.Call(() => SetFill(ascends ? 0 : 1));
    }

    private void SetFill(float fill)
    {
        trophiesBar.Fill = fill;
        var track = (UIRect)trophiesBar.Object.Parent!;
        // The balloon moves along the bar's parent, so a fill of 0.5 on a width of 300 places it
        // at 150.
        trophiesBalloon.AnchoredPosition = trophiesBalloon.AnchoredPosition with { X = fill * track.Width };
    }

    /// <summary>The count runs in plain numbers; this brings the trophy back in front of them.</summary>
    private void FinishCounting()
    {
        trophiesAudioSource.Stop();
        SetTrophiesProgress(Save.GetPlayerTrophies());
    }

    /// <summary>A count left running would write over the bar when the page is next shown.</summary>
    private void StopCounting()
    {
        counting?.Kill();
        trophiesAudioSource.Stop();
        // A sequence killed in the middle of a punch would leave the label at a changed scale.
        lbCurrentLeague.Object.LocalScale = Vector3.One;
    }
}
