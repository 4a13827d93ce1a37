namespace Kelvrano.Content;

/// <summary>The big words and numbers that flash up over a race.</summary>
internal static class RaceSignals
{
    /// <summary>Seconds from one number of the countdown to the next.</summary>
    private const float Beat = 0.5f;

    public static UIRect Countdown(UIHUD.StateCountDown state)
    {
        var beats = new AnimationClip("Countdown")
            .Scale("Ready", (0, 0f), (0.25f, 1f, Ease.OutBack))
            .Scale("Number", (0, 0f), (Beat - 0.01f, 0f), (Beat, 1.5f), (1.5f * Beat, 1f, Ease.OutBack),
                (2 * Beat - 0.01f, 0.95f), (2 * Beat, 1.5f), (2.5f * Beat, 1f, Ease.OutBack));
        return Box("Countdown",
            Title("loading_get_ready", 96).Named("Ready").CenteredOn(Anchor.Top, 0, -100),
            Picture(Plates.Hexagon(Tone.Danger), state.countDownText = Figure(210).Inset()).Named("Number").Sized(320, 280)
                .CenteredOn(Anchor.Top, 0, -330)).Playing(beats).Hidden();
    }

    /// <summary>On the open road between the start lights and the grid, and gone before the camera has swung up.</summary>
    public static KoxSequence Go()
    {
        var word = Group("Go", Title("hud_go", 210).Tinted(Theme.Good)).Sized(800, 320).CenteredOn(Anchor.Center, 0, 130)
            .With(group => group.Alpha = 0);
        return word.Object.Sequence(
            Step.Fade(word, 1, 0.05f),
            Step.PopIn(word.Object, 0.25f).Joined().ThenWait(0.3f),
            Step.Fade(word, 0, 0.15f));
    }

    public static UIRect MissileWarning(UIHUD hud) => Box("MissileWarning",
        hud.spDebuffAnticipation = Picture(new Plate(Tone.Danger.Bottom.WithAlpha(0.14f))
        {
            Corner = 60,
            OutlineWidth = 44,
            OutlineColor = Tone.Danger.Bottom,
        }).Inset(-20),
        Picture(Plates.Card(Tone.Danger, Plates.Round, drop: 6),
            Icon(Icons.PerkMissile, 140).At(Anchor.Left, -10, 6),
            Heading("hud_incoming").Inset(130, 0, 30, 6))
            .Sized(520, 110).CenteredOn(Anchor.Top, 0, -310).Pulsing(1.08f, 0.6f)).Hidden();

    /// <summary>The place slams down over the finish gantry, holds, and lifts away as the finish screen comes.</summary>
    public static UIRect FinishPlace(UIHUD.StateShowFinishPos state)
    {
        var slam = new AnimationClip("FinishPlace")
            .Scale("Place", (0, 3f), (0.3f, 1f, Ease.OutBack), (1.6f, 1.06f), (1.85f, 0f, Ease.InBack))
            .Alpha("Place", (0, 0f), (0.12f, 1f));
        var node = Box("FinishPlace", Group("Place",
            Rays(Color.White.WithAlpha(0.35f), 1000),
            Picture(Plates.Hexagon(Tone.Main), state.lbPos = Figure(230).Inset()).Sized(360, 314))
            .Sized(800).CenteredOn(Anchor.Top, 0, -376));
        state.anim = node.Playing(slam).Require<AnimationPlayer>();
        return node.Hidden();
    }
}
