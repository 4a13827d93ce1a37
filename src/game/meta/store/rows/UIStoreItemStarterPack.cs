/*
 * Setup fixes the end time and sets refreshTimer, and the next OnEnable starts the countdown, so
 * the row must be enabled after Setup for the clock to run. Countdown rewrites the label once a
 * second and clears the flag at the end.
 */
namespace Kelvrano.Game;

/// <summary>The bundle that is offered for a while after the first start, by the device's clock.</summary>
public sealed class UIStoreItemStarterPack : UIStoreItemBundle
{
    public Image spThumbnail = null!;
    public Label lbRemainingTime = null!;

    private DateTime timeOverDateTime;
    private bool refreshTimer;

    public void Setup(StarterPacksIF.Data row, DateTime firstPlayed)
    {
        Setup(row);
        spThumbnail.Sprite = Blackboard.Instance.spriteResourcesLibrary.VehicleThumbnails.GetValueOrDefault(row.vehicleID);
        timeOverDateTime = firstPlayed.AddHours(row.durationInHours);
        refreshTimer = true;
    }

    protected override void OnEnable()
    {
        if (refreshTimer)
            StartRoutine(Countdown());
    }

    private IEnumerator<Wait> Countdown()
    {
        // The pattern fails at zero or below, so a pack that is already over goes straight to the
        // last text.
        while (timeOverDateTime - Runtime.Host.Clock.UtcNow is { Ticks: > 0 } span)
        {
            lbRemainingTime.Text = UIBlockStore.AvailableFor(span);
            yield return Wait.Seconds(1);
        }
        lbRemainingTime.Text = "Last chance!";
        refreshTimer = false;
    }
}
