/*
 * Plays the tutorial by following its pointing hand, and then tries to upset it with restarts,
 * wild input and unusual saves. Newcomer starts from the consent screen and goes through
 * everything; Pupil starts at home with the tutorial on and a chosen number of races played, to
 * reach later lessons directly. FollowTutorial and FinishTutorial do the pointed-at actions, and
 * the tests read the result from the current lesson, the save and the analytics events. Script is
 * the expected order of steps and also supplies the cases for the restart test.
 */
namespace Kelvrano.Game.Tests;

public class TutorialTests
{
    /// <summary>
    /// Built from Script, so a step added there is also tested for a restart.
    /// </summary>
    public static TheoryData<string> EveryStep => [.. Script];

    /// <summary>
    /// Compared as a sequence with the reported steps, so the order counts as well as the names.
    /// Each name must equal the analyticsID of its step.
    /// </summary>
    private static string[] Script =>
    [
        "welcome", "swap", "race", "sectors", "first_asphalt", "first_offroad", "first_start",
        "prizes", "chest", "unlock", "timer", "open",
        "again", "strengths", "sprint", "bends", "perks", "perk_look", "perk_take", "second_start",
    ];

    private static Savegame Save => Savegame.Instance;

    [Fact]
    public void A_newcomer_who_taps_only_where_the_hand_points_wins_a_race_opens_its_chest_and_starts_another()
    {
        using var game = Newcomer().FinishTutorial().WaitForScene(SceneNames.Game);

        Assert.Equal(Script, StepsCompleted(game));
        // One won race gives 30 trophies. The restart tests below expect the same sums, so an
        // interrupted run must neither lose nor repeat a reward.
        Assert.Equal((30, 1, true), (Save.GetPlayerTrophies(), Save.SlotChestsOpened.Value, Save.FTUEChestCompleted.Value));
        var entry = Blackboard.Instance.currentMatch.playerSelections[0];
        Assert.Equal(["Dirt_001", "Sport_002"], entry.vehicles.Select(card => card.cardID));
        Assert.Equal([Perk.Flash], entry.perks);

        game.Restart().WaitForScene(SceneNames.Menu).Wait(1);
        Assert.Null(game.Lesson);
    }

    [Theory]
    [MemberData(nameof(EveryStep))]
    public void Closing_the_game_at_a_step_never_leaves_the_player_stuck(string step)
    {
        using var game = Newcomer();
        game.FinishTutorial(until: () => game.LessonStep?.analyticsID == step);
        // Makes sure that the run really stopped at this step; otherwise the restart would test
        // nothing.
        Assert.Equal(step, game.LessonStep?.analyticsID);

        // Lets time pass while the game is closed, as it would for a real player.
        game.Host.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Restart().WaitForScene(SceneNames.Menu).FinishTutorial();

        Assert.Equal((30, 1), (Save.GetPlayerTrophies(), Save.SlotChestsOpened.Value));
    }

    [Theory]
    [InlineData(SceneNames.Game)]
    [InlineData("league_progression_screen")]
    [InlineData(Chests.RewardsScreen)]
    public void Closing_the_game_between_lessons_never_leaves_the_player_stuck(string screen)
    {
        using var game = Newcomer().FollowTutorial().WaitForScene(SceneNames.Game);
        // The first case restarts in the middle of the race. The others win it first and then stop
        // at a screen that comes after it.
        if (screen != SceneNames.Game)
            game.FinishIn(0).Tap("Continue").WaitUntil(() => game.Screen == screen, screen, seconds: 15);

        game.Restart().WaitForScene(SceneNames.Menu).FinishTutorial();

        Assert.Equal((30, 1), (Save.GetPlayerTrophies(), Save.SlotChestsOpened.Value));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Wild_taps_drags_and_back_keys_do_not_derail_a_lesson(int seed)
    {
        using var game = Newcomer();
        // A fixed seed gives the same choices in each run, so a failure can be repeated.
        var random = new Random(seed);
        // Both coordinates are fractions of the screen from 0 to 1; game.Point turns them into a
        // position for TapAt.
        Vector2 Anywhere() => new(random.NextSingle(), random.NextSingle());

        // The stop condition serves as a hook that throws in wild input. It returns false each
        // time, so the tutorial still runs to its end.
        game.FinishTutorial(until: () =>
        {
            // Ends as soon as the lesson does, since further taps would then reach a menu that is
            // no longer shielded.
            for (var i = 0; i < 12 && game.Lesson is not null; i++)
            {
                // One of four acts is a double tap on the hand's own spot. When there is no hand,
                // the guard fails and that draw becomes a tap anywhere.
                _ = random.Next(4) switch
                {
                    0 => game.Back(),
                    1 => game.Swipe(Anywhere(), Anywhere(), frames: 3),
                    2 when game.HandSpot is { } spot => game.TapAt(spot).TapAt(spot),
                    _ => game.TapAt(game.Point(Anywhere())),
                };
            }
            return false;
        });

        // Equality also shows that double taps neither skipped a step nor reported one twice.
        Assert.Equal(Script, StepsCompleted(game));
    }

    [Theory]
    [InlineData("first_asphalt", 0)]
    [InlineData("first_offroad", 0)]
    [InlineData("sprint", 1)]
    [InlineData("bends", 1)]
    public void The_guide_asks_for_the_vehicle_that_the_picker_recommends(string name, int racesPlayed)
    {
        using var game = Pupil(racesPlayed).FollowTutorialTo(name);
        // The cast doubles as a check that the named step does ask for a vehicle.
        var step = (FTUEStepSelectVehicle)game.LessonStep!;

        // Opens the picker for the step's own sector and looks for the mark on the very vehicle
        // that the step demands.
        Assert.True(game.OpenPicker(UIScreenDeckBuilder.SectorTag(step.slotIdx)).Sees($"Picker/{step.vehicleId}/Recommended"));
    }

    [Fact]
    public void A_lesson_shuts_off_the_back_key_swiping_and_other_buttons_and_gives_them_back()
    {
        using var game = Pupil(racesPlayed: 2, save => save.WithChests("gacha017")).FollowTutorialTo("chest");

        // Tries the back key and then a swipe that begins on the chest slot and is let go near the
        // right edge.
        game.Back().Press("ChestSlot0").MoveTo(game.Point(new(0.95f, 0.2f))).Release().Wait(1);
        Assert.Equal(("home_screen", false, false), (game.Screen, game.Sees("UIPopupExitGame"), game.CanTap("RacePulse")));

        // With the lesson done, the same kind of swipe must turn the page and the back key must
        // bring up the exit prompt.
        game.FollowTutorial().CollectRewards().Wait(1).Swipe(new(0.9f, 0.6f), new(0.1f, 0.6f)).Wait(1);
        Assert.NotEqual("home_screen", game.Screen);
        Assert.True(game.Back().Sees("UIPopupExitGame"));
    }

    [Fact]
    public void Another_vehicle_is_refused_and_the_hand_returns_to_the_slot_but_dragging_the_right_one_counts()
    {
        using var game = Pupil().FollowTutorialTo("first_asphalt");

        // Chooses a vehicle other than the Sport_003 that the lesson accepts. The short wait gives
        // the hand time to return.
        game.OpenPicker("A").Tap("Picker/Sport_001").Tap("Picker/Choose").Wait(0.6f);
        Assert.Equal(["", ""], game.Deck);
        Assert.True(game.Find("SectorA").Contains(game.HandSpot!.Value));
        // The lesson has gone back from its picking part to the part that points at the slot.
        Assert.Equal((true, false), (game.Sees("tutorial_first_asphalt"), game.Sees("tutorial_first_asphalt_pick")));

        game.ChooseByDrag("A", "Sport_003").WaitFor("tutorial_first_offroad");
        Assert.Equal(["Sport_003", ""], game.Deck);
    }

    [Fact]
    public void The_video_cannot_be_tapped_away_until_its_prompt_shows()
    {
        // An early tap must do nothing; only after the prompt appears does the same tap close the
        // video.
        using var game = Pupil().FollowTutorialTo("swap").TapAnywhere().Wait(0.6f);
        Assert.True(game.Sees("Video"));

        Assert.False(game.WaitFor("Tap to continue").TapAnywhere().Sees("Video"));
    }

    [Fact]
    public void A_press_that_does_not_block_leaves_the_rest_of_the_screen_usable_until_it_is_made()
    {
        using var game = Pupil();
        // Has to be set before the step is reached, so it is done while the lesson is still at its
        // start.
        game.Lesson!.steps.OfType<FTUEStepPressButton>().First().blockInput = false;

        Assert.True(game.FollowTutorialTo("race").CanTap("Online"));
        // Only this one step is opened up: once the button is pressed, the next step blocks the
        // other buttons again.
        Assert.False(game.TapAt(game.HandSpot!.Value).WaitFor("SectorA").CanTap("Back"));
    }

    [Fact]
    public void A_player_without_a_perk_slot_is_not_asked_to_fill_one()
    {
        // After one race the lesson on perks would be due, but without a slot the tutorial has to
        // get to the race without it.
        using var game = Pupil(racesPlayed: 1).FollowTutorial().WaitForScene(SceneNames.Game);

        Assert.Empty(Blackboard.Instance.currentMatch.playerSelections[0].perks);
    }

    [Theory]
    [InlineData(false, UIChestItem.ChestData.State.Locked)]
    [InlineData(true, UIChestItem.ChestData.State.Unlocked)]
    public void The_welcome_chest_is_locked_again_for_its_lesson_but_not_when_the_pool_brings_it_back(
        bool learnt, UIChestItem.ChestData.State state)
    {
        using var game = Pupil(racesPlayed: 200, save =>
        {
            save.FTUEChestCompleted.Value = learnt;
            // The time lies an hour in the past, so the chest as saved is ready to open. If it
            // shows as Locked, the lesson has locked it again.
            save.SetChestSlot(0, new("gacha017", "league1", UtilsZarvo.NowRemote!.Value.AddHours(-1), default, 0));
        });

        Assert.Equal((state, learnt), (Save.GetChestSlot(0)!.GetState(), game.Lesson is null));
        Assert.True(game.Sees($"ChestSlot0/{state}"));
    }

    [Fact]
    public void Showing_the_menu_again_starts_no_second_runner()
    {
        using var game = Pupil(racesPlayed: 2);
        Save.WithChests("gacha017");

        Menu.Screen<UIScreenMenu>().Show(typeof(UIBlockHome));
        game.Wait(0.5f);

        // Single fails on none as well as on two, so a runner has to be there.
        Assert.Single(Stage.FindAll<FTUEPlayer>());
    }

    [Fact]
    public void Without_the_tutorial_only_the_hint_marks_the_first_chest_until_it_is_opened()
    {
        using var game = Play.AtHome(save => save.SetChestSlot(2, new("gacha017", "league1", default, default, 0))).Wait(2);
        Assert.Null(game.Lesson);
        // Only the horizontal centres are compared, to within one unit: the hint must stand over
        // slot 2, where the chest is, and not over the first slot.
        Assert.Equal(game.Find("ChestSlot2").WorldArea.Center.X, game.Find("ChestHint").WorldArea.Center.X, tolerance: 1f);

        game.Tap("ChestSlot2").Tap("Unlock").Tap("OpenChest").CollectRewards().Wait(1);

        Assert.Equal((true, false), (Save.FTUEChestCompleted.Value, game.Sees("ChestHint")));
    }

    [Fact]
    public void The_start_lane_is_freed_after_the_first_race_only()
    {
        using var game = Play.InRace().FinishIn(0);
        // -1 means that no lane is fixed; after the second race the lane stays at 0.
        Assert.Equal(-1, Blackboard.Instance.playerLane);

        game.StartRace(new()).FinishIn(0);
        Assert.Equal(0, Blackboard.Instance.playerLane);
    }

    [Fact]
    public void The_race_guide_once_started_pauses_at_each_checkpoint_until_its_phase_is_ended()
    {
        using var game = Play.InRace();
        var guide = Stage.Find<FTUEActionPhase>()!;
        // A bare trigger sphere takes the place of the template. Template and phases must be set
        // before PlaceCheckpoints, which uses them.
        guide.checkpointTemplate = new("Checkpoint", () =>
            new SceneObject("Checkpoint").Carrying(new SphereCollider { Radius = 10, IsTrigger = true }).Add<VehicleTrigger>());
        guide.phases = [new(), new()];
        guide.PlaceCheckpoints();

        // Two checkpoints for the two phases above; Index supplies the phase number that the guide
        // should report.
        foreach (var (phase, checkpoint) in Blackboard.Instance.onBoardingCfg.checkpoints.Take(2).Index())
        {
            game.WaitUntil(() => Time.Scale == 0, "the pause", seconds: 30);
            Assert.Equal(phase, guide.phase);
            // The sphere reaches 10 ahead of its centre, so the race stops before the checkpoint.
            // For one at 100, anything from 85 to 100 passes.
            Assert.InRange(game.Race.player.MapPosition, checkpoint.distance - 15, checkpoint.distance);
            // Lets the race run on; without it the next turn would find the same pause and the
            // wrong phase.
            guide.EndPhase();
        }
        game.WaitFor("Continue", 60);
    }

    /// <summary>
    /// The key ends in a space, which must stay for the lookup to match the parameter as sent.
    /// </summary>
    private static IEnumerable<object> StepsCompleted(Player game) =>
        game.Host.Analytics.Named("ftue_step_completed").Select(sent => sent.Parameters["last_completed_step "]);

    private static Player Newcomer() => Play.FirstStart().Consent(withTutorial: true).WaitForScene(SceneNames.Menu);

    private static Player Pupil(int racesPlayed = 0, Action<Savegame>? arrange = null) => Play.AtHome(save =>
    {
        save.FTUEEnabled.Value = true;
        save.LeagueRacesPlayed.Value = racesPlayed;
        // Marks one league level for each race, so that the league agrees with the race counter.
        for (var i = 0; i < racesPlayed; i++)
            Blackboard.Instance.leaguesIF.MarkCurrentLevelAsPlayed();
        // Runs last, so a test can override what was set above.
        arrange?.Invoke(save);
    });
}
