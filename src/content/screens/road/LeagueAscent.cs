/*
 * Builds the popup for reaching a new league and the sequence that plays in it. Both emblems lie
 * on the same spot, the old one shrinks away and the new one springs up there with halo, confetti
 * and words. Emblem also serves the trophy road's league stops.
 */
namespace Kelvrano.Content;

/// <summary>The popup of a new league: the old emblem trembles and gives way to the new one.</summary>
internal static class LeagueAscent
{
    public static UIPopupLeagueAscendReward Build() => Popup<UIPopupLeagueAscendReward>(popup =>
    {
        var title = Title("ascent_title", 124).Tinted(Theme.Gold).Sized(1000, 170).CenteredOn(Anchor.Center, 0, 600);
        // A box without size marks a centre, so the glow and the rays grow evenly around the
        // emblem when it pops in.
        var halo = Box("Halo", Glow(Theme.Gold.WithAlpha(0.7f), 1300), Rays(Theme.Gold.WithAlpha(0.3f), 1700))
            .Sized(0).CenteredOn(Anchor.Center, 0, 110);
        var before = (popup.previousLeague = Emblem(460).Named("PreviousLeague").CenteredOn(Anchor.Center, 0, 110)).Object;
        var after = (popup.league = Emblem(660).Named("NewLeague").CenteredOn(Anchor.Center, 0, 110)).Object;
        var words = Body("ascent_words", 46).Sized(860, 140).CenteredOn(Anchor.Center, 0, -380);
        var claim = Box("Action", Closing("ascent_claim", Tone.Main, popup.Pressed_OK).Named("OK"))
            .Sized(0).CenteredOn(Anchor.Center, 0, -600);
        var confetti = Celebration.Confetti();
        popup.league.Holding(Celebration.Twinkles(new Vector2(340))).spEmblem.Carrying(new ShineSweep());
        // Joined steps run together with the step before them; the others wait their turn. The new
        // emblem thus appears after the old one has shrunk to 0, and the claim button comes last,
        // with the words.
        popup.sequence = popup.Object.Sequence(
            Step.Scale(before, 1.15f, 0.25f, Ease.OutBack).OnStart(() => SoundManager.Instance.Play(Sounds.LeagueAscent)),
            Step.Rotate(before, 7, 0.05f).Looped(10, LoopKind.BackAndForth),
            Step.Scale(before, 0, 0.16f, Ease.InBack),
            Step.PopIn(after, 0.6f, Ease.OutElastic),
            Step.PopIn(halo, 0.4f, Ease.OutCubic).Joined(),
            Step.Fade(confetti, 0, 0.2f).From().Joined(),
            Step.PopIn(title.Object, 0.4f).Joined(),
            Step.Fade(words.Object, 0, 0.25f).From(),
            Step.PopIn(claim, 0.3f).Joined());
        return Box("Ascent", Celebration.Dusk(), halo, confetti, before, after, title, words, claim);
    });

    /// <summary>
    /// The number scales with the badge: size 660 gives figures of 264, and size 250 gives 100.
    /// </summary>
    public static LeagueBadge Emblem(float size) => Widget<LeagueBadge>("LeagueBadge", badge =>
    [
        badge.spEmblem = Picture(null),
        badge.lbNumber = Figure(size * 0.4f).Inset(0, 0, size * 0.03f, 0),
    ]).Sized(size).With(badge => badge.emblems = [.. Icons.Leagues]);
}
