/*
 * Lets the player pick a number of stars and stores the vote. The lit stars are themselves the
 * state: a tap lights them up to the one chosen, and Vote counts them.
 */
namespace Kelvrano.Game;

// The rate-us panel.
public sealed partial class UIScreenSettings
{
    private const string RateUsPopupID = "rate_us_popup";

    public SceneObject rateUsPopup = null!;
    public UIRect rateUsRt = null!;
    public SceneObject[] rateStars = [];
    public Button rateUsButton = null!;
    public Button voteButton = null!;

    public void ShowRateUsPopup()
    {
        rateUsPopup.Active = true;
        UtilsZarvo.PlayPopupGrowTween(rateUsRt).Play();
        // Opens without stars, which also locks the vote button until one is tapped.
        ShowStars(0);
        ZarvoMetrics.Instance.FirePopupIn(RateUsPopupID, GetBlockID());
    }

    /// <param name="star">From 0.</param>
    public void StarClicked(int star) => ShowStars(star + 1);

    public void HidePopup() => rateUsPopup.Active = false;

    public void Vote()
    {
        // At least one star is lit here, as the button is locked at none. That matters because a
        // saved 0 means not yet rated, and PostInitialize then offers the button again.
        var stars = rateStars.Count(star => star.Active);
        Save.RatedUs.Value = stars;
        HidePopup();
        rateUsButton.Object.Active = false;
        ZarvoMetrics.Instance.FireRateUs(stars);
        ZarvoMetrics.Instance.FirePopupOut(RateUsPopupID, GetBlockID());
    }

    private void ShowStars(int count)
    {
        // Tapping star 2 gives a count of 3, which lights 0, 1 and 2 and darkens the rest.
        for (var i = 0; i < rateStars.Length; i++)
            rateStars[i].Active = i < count;
        voteButton.Interactable = count > 0;
    }
}
