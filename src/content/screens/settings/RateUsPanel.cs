/*
 * Builds the rating dialog over a veil, where pressing the veil or closing the dialog both end in
 * HidePopup. Each star is a button that reports its index to the settings screen, which also
 * receives the lit stars and the vote button.
 */
namespace Kelvrano.Content;

/// <summary>The settings page's panel of stars. It covers the main menu, so no page can be swiped under it.</summary>
internal static class RateUsPanel
{
    private const int Stars = 5;
    private const float StarSize = 140;

    public static UIRect Build(UIScreenSettings settings)
    {
        // Collected at once, because the row below walks the stars again and must hold these same
        // objects, not a second set.
        settings.rateStars = [.. Enumerable.Range(0, Stars).Select(_ => LitStar())];
        var panel = Box("RateUsPanel",
            Veil(settings.HidePopup),
            settings.rateUsRt = Box("Content", Dialog(settings.HidePopup,
                Title("rate_title"),
                GuideWindow(Icons.GuideCheer),
                Body("rate_question").HugHeight(),
                Row(16, settings.rateStars.Select((lit, star) =>
                    Pressable(Icon(Icons.StarEmpty, StarSize).Holding(lit).Named($"Star{star}"),
                        () => settings.StarClicked(star))))
                    .Sized(800, StarSize),
                settings.voteButton = Closing("rate_vote", Tone.Confirm, settings.Vote).Named("Vote"))));
        settings.rateUsPopup = panel;
        return panel.Carrying(new Canvas { Order = DrawOrder.Popups - 1 });
    }

    private static SceneObject LitStar()
    {
        var star = Picture(Icons.Star).Object;
        return star.Playing(new AnimationClip("Pop").Scale("", (0, 0.4f), (0.25f, 1f, Ease.OutBack)));
    }
}
