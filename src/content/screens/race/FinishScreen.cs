/*
 * Builds the screen that closes a race, hidden at first, and stores its changing parts in the
 * UIHUDStateFinish. Podium, Rewards and the results list stack in a column, with the pills, the
 * rating prompt and the onward button laid around it and the deck details above them all. Presses
 * go to the UIHUD, which also receives the two sequences of the rating prompt. The entrance clips
 * are timed from the moment the screen is switched on, so they all start with a wait of Unseen.
 */
namespace Kelvrano.Content;

/// <summary>After the race: the place in its glory, the rewards, the results and the way home.</summary>
internal static class FinishScreen
{
    private const float Width = 1000;

    /// <summary>Seconds between the screen being switched on and being seen, which its entrances wait out.</summary>
    private const float Unseen = 0.55f;

    public static UIHUDStateFinish Build(UIHUD hud) => Widget<UIHUDStateFinish>("FinishScreen", screen =>
    [
        Picture(Plates.Flat(new Tone(Tone.Backdrop.Top.WithAlpha(0.9f), Theme.Ink))).Solid(),
        Column(8,
            Podium(screen),
            screen.rewardTitleGO = SectionHeader("finish_rewards", Color.White).Sized(948, 96),
            screen.rewardsLayout = Rewards(screen),
            Space(12),
            Results.List(screen)).Inset(0, 100, 0, 340),
        Pill(330, Anchor.TopLeft, Theme.Margin,
            screen.leagueBadge = LeagueAscent.Emblem(120).At(Anchor.Left, -18),
            screen.lbLeague = Figure(42).Named("League").Inset(96, 0, 24, 0)),
        Pill(260, Anchor.TopRight, -Theme.Margin,
            screen.lbCurrentTrophies = Figure(46).Named("TrophiesHeld").Inset(24, 0, 24, 0)),
        Rating(hud),
        Box("Onward", Button("finish_continue", Tone.Main, hud.Pressed_Continue, 64).Sized(640, 156))
            .AcrossBottom(156, above: Theme.Margin).Pulsing(1.03f),
        screen.statePlayerDeckDetails.node = Results.DeckDetails(screen.statePlayerDeckDetails),
    ]).Carrying(new CanvasGroup()).Hidden();

    /// <summary>
    /// The sign of x matters: a pill on the right needs a negative one to move inwards, while the
    /// distance from the top is the same for both.
    /// </summary>
    private static Image Pill(float width, Vector2 corner, float x, params IEnumerable<ISceneElement> content) =>
        Picture(Plates.Well(Plates.Round), content).Sized(width, 84).At(corner, x, -Theme.Margin);

    /// <summary>
    /// Win and loss are both built on the same spot, each with its own fanfare. The place is added
    /// after them, so its figure lies over the medal of either.
    /// </summary>
    private static UIRect Podium(UIHUDStateFinish screen) => Box("Podium",
        screen.nodeWin = Box("Win",
            Glow(Theme.Gold.WithAlpha(0.55f), 1100),
            Rays(Theme.Gold.WithAlpha(0.3f), 1500),
            Sparkles(),
            Confetti(),
            Medal(Tone.Main),
            Icon(Icons.Crown, 180).Turned(24).CenteredOn(Anchor.Center, -140, 180),
            Ribbon("finish_victory", Tone.Confirm)).Playing(Fanfare(Sounds.Finish)),
        screen.nodeLoss = Box("Loss",
            Rays(Color.White.WithAlpha(0.1f), 1500),
            Medal(Tone.Calm),
            Ribbon("finish_over", Tone.Muted)).Playing(Fanfare(Sounds.Lose)),
        screen.lbPosition = Figure(220).Named("FinalPlace").Sized(300).CenteredOn(Anchor.Center, 0, 50))
        .Sized(Width, 500).Playing(PopIn(0));

    private static Image Medal(Tone tone) =>
        Picture(Plates.Hexagon(new Tone(Color.White, tone.Top)), Picture(Plates.Hexagon(tone)).Inset(26, 22, 26, 22))
            .Sized(400, 350).CenteredOn(Anchor.Center, 0, 40);

    private static Image Ribbon(string term, Tone tone) =>
        Picture(Plates.Card(tone, drop: 10), Title(term, 88).Inset(20, 0, 20, 12))
            .Sized(680, 146).At(Anchor.Bottom, 0, 10).Turned(2);

    /// <summary>
    /// The second number given to Pulsing follows the size, from 0.96 for the smallest to 2 for the
    /// largest, so the sparkles do not swell in step.
    /// </summary>
    private static UIRect Sparkles() => Box("Sparkles",
        new (float X, float Y, float Size)[] { (-400, 110, 90), (-290, -20, 56), (300, 170, 100), (410, 10, 64), (210, 250, 48) }
            .Select(spot => Icon(Icons.Sparkle, spot.Size).CenteredOn(Anchor.Center, spot.X, spot.Y)
                .Pulsing(0.4f, spot.Size / 50)));

    /// <summary>One burst from behind the medal: every scrap flies out, tumbles down and fades.</summary>
    private static UIRect Confetti()
    {
        const int Scraps = 44;
        // In radians, about 137.5 degrees. Turning by this much from scrap to scrap spreads the
        // directions evenly for any count, without visible spokes.
        const float GoldenAngle = 2.39996f;
        const float Peak = Unseen + 0.7f;
        Tone[] tones = [Tone.Main, Tone.Confirm, Tone.Danger, Tone.Water, Tone.Magic];
        var confetti = Box("Confetti");
        var burst = new AnimationClip("Burst");
        for (var i = 0; i < Scraps; i++)
        {
            var name = $"Scrap{i}";
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            // The square root keeps the scraps evenly dense over the oval instead of crowding its
            // middle. Scrap 0 reaches 0.43 of the full distance, at about (239, 38), scrap 36
            // exactly 1 and scrap 43 about 1.08.
            var peak = new Vector2(cos * 560, sin * 300 + 90) * MathF.Sqrt((i + 8f) / Scraps);
            var rest = peak - new Vector2(0, 640);
            // Falls end between 3.25 and 4.75 seconds, in seven steps. With five tones, a pairing
            // of tone and ending returns only after 35 scraps.
            var end = Peak + 2 + i % 7 * 0.25f;
            // The name ties the scrap to its tracks in the clip, so it must be unique and the same
            // in both places.
            confetti.Holding(Picture(Plates.Flat(tones[i % tones.Length], 4)).Named(name).Sized(34, 18));
            burst.AnchoredPosition(name, (Unseen, Vector2.Zero), (Peak, peak, Ease.OutCubic), (end, rest, Ease.InQuad))
                .Rotation(name, (Unseen, Vector3.Zero), (end, new Vector3(0, 0, 900 * sin + 200 * cos)))
                .Alpha(name, (end - 0.6f, 1f), (end, 0f));
        }
        return confetti.Playing(burst);
    }

    private static UIRect Rewards(UIHUDStateFinish screen) => Row(Theme.Gap,
        screen.rootRewardTrophies = Prize(1, Icon(Icons.Trophy, 140), screen.lbTrophiesWon = Figure(50).Named("TrophiesWon")),
        screen.rootRewardSC = Prize(2, Icon(Icons.CoinPacks[1], 156), screen.lbSCWon = Figure(50).Named("CoinsWon")),
        screen.rootRewardChest = Prize(3, screen.imgChest = Icon(null, 156).Named("ChestWon"), Heading("finish_chest", 42)))
        .Named("Rewards").Sized(Width, 0).HugHeight();

    /// <summary>
    /// Turn sets the delay of the entrance: the three prizes follow the podium by 0.14, 0.28 and
    /// 0.42 seconds.
    /// </summary>
    private static UIRect Prize(int turn, Image picture, Label amount) => Box("Prize",
        Picture(Plates.Card(Tone.Muted, drop: 8)),
        Glow(Color.White.WithAlpha(0.3f), 260).CenteredOn(Anchor.Top, 0, -88),
        picture.CenteredOn(Anchor.Top, 0, -84),
        Picture(Plates.Well(), amount.Inset(8, 0, 8, 0)).AcrossBottom(72, above: 22, sides: 16))
        .Sized(300, 256).Playing(PopIn(0.14f * turn));

    /// <summary>
    /// The empty name stands for the object that plays the clip. Two keys at zero hold it invisible
    /// through the wait; the third prize, for example, grows from 0.97 to 1.32 seconds.
    /// </summary>
    private static AnimationClip PopIn(float after) =>
        new AnimationClip("PopIn").Scale("", (0, 0f), (Unseen + after, 0f), (Unseen + after + 0.35f, 1f, Ease.OutBack));

    /// <summary>
    /// The clip has no motion, only an event. Its length of twice Unseen puts the event at the
    /// middle, well inside the clip.
    /// </summary>
    private static AnimationClip Fanfare(AudioClip sound) =>
        new AnimationClip("Fanfare", 2 * Unseen).Event(Unseen, _ => SoundManager.Instance.Play(sound));

    private static UIRect Rating(UIHUD hud)
    {
        // The option number is what the hud receives: 0 for dislike, 1 for like. One thumb serves
        // both, turned by 180 degrees for dislike.
        Button Option(string name, Tone tone, int option, float turn) =>
            Button(tone, () => hud.Pressed_RatingOption(option), Picture(Icons.ThumbsUp).Inset(4).Turned(turn)).Named(name)
                .Sized(140, 104);

        var prompt = Picture(Plates.Well(Theme.Corner, 0.7f),
            Heading("finish_rate", 40).Aligned(TextAlign.Left).Inset(32, 0, 330, 0),
            Option("Dislike", Tone.Danger, 0, 180).At(Anchor.Right, -164),
            Option("Like", Tone.Confirm, 1, 0).At(Anchor.Right, -12)).Named("Prompt").Scaled(0);
        // It fills the heights from 216 to 336, just below the column, which ends 340 above the
        // bottom. A taller prompt needs a larger inset there.
        var rating = Box("Rating", prompt).Sized(860, 120).At(Anchor.Bottom, 0, 216);
        // The prompt starts at scale zero and this grows it, whereas the way out shrinks the box
        // around it, so the two sequences write to different objects.
        hud.seqRatingIN = prompt.Object.Sequence(Step.Scale(prompt.Object, 1, 0.35f, Ease.OutBack).Delayed(0.6f));
        hud.seqRatingOUT = rating.Sequence(Step.Scale(rating, 0, 0.25f, Ease.InBack));
        return rating;
    }
}
