/*
 * Draws the player's trophies as bars beside the stops and animates the change that a race
 * brought. PreShow calls PlaceBars and starts BarStep, which places the bars once more a frame
 * later and then either unlocks the screen or plays the change and leaves for home. The heights
 * come from the positions of the stops, so the road must be built and laid out first.
 */
namespace Kelvrano.Game;

// The bars and the counter, and their move after a race.
public sealed partial class UIScreenLeagueProgression
{
    private const float RiseDelay = 0.8f;
    private const float RiseSeconds = 0.6f;
    private const float CloseDelay = 0.8f;
    private const float PunchDelay = 0.95f;
    private const float PunchInterval = 0.15f;
    private const float PunchStrength = 0.2f;
    private const float PunchSeconds = 0.4f;
    private const float PunchElasticity = 0.3f;

    public Image trophiesBg = null!;
    public Image trophiesBar = null!;
    public Image trophiesRecordBar = null!;
    public UIRect trophiesCount = null!;
    public Label lbTrophiesCount = null!;
    public AudioClip? gainClip;
    public AudioClip? lossClip;

    /// <summary>
    /// Negative after a lost race, and zero when there is nothing to show.
    /// </summary>
    private static int PendingTrophies => Blackboard.Instance.pendingRaceRewardsToShow?.trophies ?? 0;

    /// <summary>Lays the bars along the stops, standing where the player stood before any race still to be shown.</summary>
    private void PlaceBars()
    {
        foreach (var bar in (ReadOnlySpan<Image>)[trophiesBg, trophiesRecordBar, trophiesBar])
            bar.Object.Position = bar.Object.Position with { Y = rewardItems[0].Object.Position.Y };
        trophiesBg.Rect.Height = GetHeight(rewardItems[^1].Trophies);

        var trophies = Save.GetPlayerTrophies();
        ShowCount(trophies - PendingTrophies);
        ShowHeight(GetHeight(trophies - PendingTrophies));
        // The view centres on the new total, while the bar and counter still stand at the old one.
        CenterView(trophies);
    }

    private IEnumerator<Wait> BarStep()
    {
        yield return Wait.Frame;
        PlaceBars();
        if (PendingTrophies == 0)
        {
            // With no change to show, the screen now accepts taps and Back. Otherwise the flag
            // stays set until the routine has left the screen.
            closingScreenAutomatically = false;
            yield break;
        }

        var trophies = Save.GetPlayerTrophies();
        Rise(trophies - PendingTrophies, trophies);
        // Cleared once Rise has taken both numbers, so that the next show doesn't play the same
        // change again.
        Blackboard.Instance.pendingRaceRewardsToShow!.trophies = 0;
        // 0.8 + 0.6 + 0.8 = 2.2 seconds: the wait before the move, the move itself and a pause to
        // read the result.
        yield return Wait.Seconds(RiseDelay + RiseSeconds + CloseDelay);
        if (!Menu.Instance!.ClaimPendingRewards(ShowHome))
            ShowHome();

        static void ShowHome() => Menu.Screen<UIScreenMenu>().Show(typeof(UIBlockHome));
    }

    private void Rise(int from, int to)
    {
        Tween.Value(this, GetHeight(from), GetHeight(to), RiseSeconds, ShowHeight).Eased(Ease.OutCirc).Delayed(RiseDelay)
            .OnStart(() => SoundManager.Instance.Play(to > from ? gainClip : lossClip));
        Tween.Count(this, from, to, RiseSeconds, ShowCount).Delayed(RiseDelay);
        foreach (var (order, node) in GetPassedRewards(from, to).Index())
        {
            // Hides what Refresh may already have shown for the new total; the punch brings it
            // back through node.Refresh. Going from 90 to 130 past stops at 100 and 130, the
            // punches start at 0.95 and 1.10 seconds. A loss passes no stops.
            node.reachedMark.Active = node.btClaim.Object.Active = false;
            node.Object.PunchScale(new Vector3(PunchStrength), PunchSeconds, vibrato: 0, PunchElasticity)
                .Delayed(PunchDelay + PunchInterval * order).OnStart(node.Refresh);
        }
    }

    private void ShowCount(int trophies) => lbTrophiesCount.Text = $"{trophies}<sprite=\"ZKAtlas\" name=\"trophy\">";

    private void ShowHeight(float height)
    {
        var record = Save.RecordPlayerTrophies.Value;
        trophiesBar.Rect.Height = height;
        // While the player stands at the record, both bars move together. Below it, the record bar
        // stays at its own height.
        trophiesRecordBar.Rect.Height = record == Save.GetPlayerTrophies() ? height : GetHeight(record);
        trophiesCount.Position = trophiesBar.Object.ToWorld(new Vector3(0, height, 0));
    }
}
