/*
 * Checks the display shown during a race: clock, ranking, names, gaps, perks, warnings, speed
 * buttons, minimap and message feed. Most tests start from one shared match and a helper that
 * waits until just after the start. They then move racers along the track or hold them still to
 * force a situation, and let some time pass before reading, because the display follows the race
 * over the next frames.
 */
namespace Kelvrano.Game.Tests;

public class RaceDisplayTests
{
    /// <summary>
    /// Nine races played is enough for the speed buttons to be offered. The level has four sectors:
    /// road, offroad, water and road.
    /// </summary>
    private static readonly RaceSetup Match = new()
    {
        Level = "r0r0o0o0w0w0r0r0r0r0r0r0",
        Arrange = save => save.LeagueRacesPlayed.Value = 9,
    };

    private static Player Racing(RaceSetup setup) => Play.AtHome().StartRace(setup).WaitForState(FSM.State.Race).Wait(0.7f);

    /// <summary>
    /// The last pair is hundredths, cut off: 7.429 gives 42, and 59.999 stays at 59:99 instead of
    /// turning into a full minute.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(7.429f, "00:07:42")]
    [InlineData(59.999f, "00:59:99")]
    [InlineData(125.5f, "02:05:50")]
    public void The_clock_cuts_off_rather_than_rounds(float seconds, string shown) =>
        Assert.Equal(shown, UIHUD.FormatRaceTime(seconds));

    [Fact]
    public void The_countdown_shows_alone_and_then_gives_way_to_the_display()
    {
        using var game = Play.AtHome().StartRace(Match).WaitForState(FSM.State.Countdown);
        var seen = new List<string>();
        while (game.Race.state == FSM.State.Countdown)
        {
            Assert.False(game.Race.hud.Object.Active);
            seen.Add(game.Race.hud.stateCountDown.countDownText.Text);
            game.Frames(1);
        }
        // The text is sampled every frame and repeats are dropped, which leaves the order of the
        // steps, starting with a blank.
        Assert.Equal(["", "2", "1"], seen.Distinct());
        game.WaitFor("RaceTime");
        Assert.False(game.Sees("Countdown"));
    }

    [Fact]
    public void Rows_stack_by_place_and_the_figures_follow_the_racer_that_was_picked()
    {
        using var game = Racing(Match);
        var race = game.Race;
        // Leads of 0, 60, 20 and 40 put the racers in the order 1, 3, 2, 0. The player is then
        // held still, so it stays last and its speed reads zero.
        foreach (var (racer, lead) in race.players.Zip([0, 60, 20, 40]))
            racer.racingLaneMapPosition += lead;
        race.player.StopVehicleDuring(30);
        game.Wait(0.7f);

        // A greater height on screen means a better place, so sorting by height must give the race
        // order.
        Assert.Equal([1, 3, 2, 0], Enumerable.Range(0, 4).OrderByDescending(i => game.Find($"Rank{i}").Position.Y));
        Assert.Equal(("4", "0 m/s"), (game.TextOf("Top/Place"), game.TextOf("Top/Speed")));
        Assert.Equal("4", race.player.billboardCanvas.lbPosition.Text);
        Assert.Equal([true, false, false, false], race.players.Select(racer => racer.billboardCanvas.nodeUserIndicator.Active));
        Assert.False(game.Sees("Top/Followed"));
        Assert.Equal("1", game.Tap("Rank1").TextOf("Top/Place"));
        Assert.True(game.Sees($"Top/Followed/{race.players[1].Selection.playerName}"));

        Assert.False(game.Tap("ChangeView").Sees("Rank0/Vehicle"));
        // Going back twice from racer 1 passes the player and wraps round to racer 3; going
        // forward once wraps back to the player.
        Assert.Same(race.players[3], game.Tap("PreviousCar").Tap("PreviousCar").Race.hud.Target);
        Assert.Same(race.player, game.Tap("NextCar").Race.hud.Target);
        Assert.Equal([false, true], race.hud.playerInfo.Take(2).Select(row => row.spSpeed.Fill > 0));
    }

    [Fact]
    public void A_rival_keeps_its_name_up_only_when_it_is_clear_of_the_bunch()
    {
        using var game = Racing(Match);
        var racers = game.Race.players;
        IEnumerable<float> Names() => racers.Select(racer => racer.billboardCanvas.Object.Find<CanvasGroup>()!.Alpha);
        Assert.Equal([1, 0, 0, 0], Names());

        // Racers 2 and 3 move ahead together, so they are clear of the others but not of each
        // other, and only one of the two is named.
        racers[2].racingLaneMapPosition += 40;
        racers[3].racingLaneMapPosition += 40;
        game.Wait(0.3f);
        Assert.Equal([1, 0, 1, 0], Names());
    }

    [Fact]
    public void A_gap_is_measured_to_the_racer_who_left_the_sector_just_before()
    {
        using var game = Racing(Match with { Opponents = 2 });
        var race = game.Race;
        var crossed = new float[3];
        foreach (var racer in race.players)
        {
            // Delays of 0, 1.5 and 3 seconds spread the racers out, so each crosses the sector end
            // at a time of its own.
            racer.StopVehicleDuring(1.5f * racer.PlayerIndex);
            racer.VehicleChanged += () =>
            {
                // Vehicle index 1 means the racer has just changed to its second vehicle, which
                // happens on leaving the first sector.
                if (racer.VehicleIndex == 1)
                    crossed[racer.PlayerIndex] = race.RaceTime;
            };
        }
        game.WaitUntil(() => crossed.All(time => time > 0), "all to leave the first sector");

        Assert.False(race.hud.playerInfo[0].lbTimeDiff.Object.Active);
        // The third racer's gap is taken from the second, not from the leader. With crossings at 8
        // and 9.5 seconds it would read +1.500.
        Assert.Equal(FormattableString.Invariant($"+{crossed[2] - crossed[1]:F3}"), game.TextOf("Rank2/Gap"));
        var items = game.Find("Rank2").FindAll<UIHUDDeckItem>(includeInactive: false);
        // Only the card for the sector being driven is fully opaque, here the second of four.
        Assert.Equal([0.3f, 1, 0.3f, 0.3f], items.Select(item => item.canvasGroup.Alpha));
        race.players[2].StopVehicleDuring(30);
        Assert.False(game.Wait(3).Sees("Rank2/Gap"));
    }

    [Fact]
    public void A_perk_button_wakes_after_the_start_and_locks_once_it_is_spent()
    {
        using var game = Racing(Match with { Perks = [Perk.Shield] });
        // At 0.7 seconds into the race the button is still locked.
        Assert.False(game.CanTap("PerkShield"));
        Assert.True(game.Tap("PerkShield").Race.player.NewShieldActive);
        Assert.False(game.CanTap("PerkShield"));
        Assert.False(game.Sees("PerkFlash") || game.Sees("NoPerk"));
        Assert.True(game.StartRace(Match).WaitForState(FSM.State.Race).Wait(1).Sees("NoPerk"));
    }

    [Fact]
    public void The_warning_lasts_until_the_last_missile_aimed_at_the_player_is_gone()
    {
        using var game = Racing(Match with { Opponents = 1 });
        var race = game.Race;
        // The player is put ahead and the opponent held still, so that the missile has the player
        // as its target.
        race.player.racingLaneMapPosition += 15;
        race.players[1].StopVehicleDuring(30);
        game.Frames(3);
        race.DoPerk(race.players[1], Perk.Missile);
        // An extra warning is added and removed while the missile is in flight. The sign must
        // stay, so warnings have to be counted and not kept as a single flag.
        race.hud.AddIncomingDebuff();
        race.hud.RemoveIncomingDebuff();
        Assert.True(game.Sees("Incoming!"));

        race.players[1].racingLaneMapPosition += 100;
        Assert.False(game.Wait(1.2f).Sees("Incoming!"));
    }

    /// <summary>
    /// League and event races are added up: 2 and 0 make this the third race, without buttons,
    /// while 2 and 1 make it the fourth.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false)]
    [InlineData(2, 1, true)]
    public void Speed_buttons_come_with_the_fourth_race(int leagueRaces, int eventRaces, bool offered)
    {
        using var game = Racing(Match with
        {
            Arrange = save => (save.LeagueRacesPlayed.Value, save.TLERacesPlayed.Value) = (leagueRaces, eventRaces),
        });
        Assert.Equal(offered, game.CanTap("x2"));
    }

    [Fact]
    public void Only_the_chosen_speed_is_lit()
    {
        using var game = Racing(Match);
        // Each reading waits 0.3 seconds first, so that the lights have finished fading.
        float[] Lights() => [.. game.Wait(0.3f).Race.hud.ffwButtonSequences.Select(light => light.Object.Require<Image>().Alpha)];
        Assert.Equal([1, 0], Lights());
        game.Tap("x2");
        Assert.Equal([0, 1], Lights());
        Assert.Equal(FSM.FastSpeed, Time.Scale);
        game.Tap("x1");
        Assert.Equal([1, 0], Lights());
        Assert.Equal(FSM.NormalSpeed, Time.Scale);
    }

    [Fact]
    public void Landscape_folds_the_ranking_keeps_the_perks_in_reach_and_ends_at_the_finish()
    {
        using var game = Racing(Match with { Perks = [Perk.Shield] });
        var display = game.Host.Display;
        // The width is measured before turning, to show that the button keeps its size on screen
        // in landscape.
        var perkWidth = game.Find("PerkShield").WorldArea.Width;
        game.Tap("Rotate");
        Assert.True(display.Width > display.Height);
        Assert.Equal(true, Assert.Single(game.Host.Analytics.Named("fullscreen_toggle")).Parameters["activated"]);
        Assert.Equal(perkWidth, game.Find("PerkShield").WorldArea.Width, 0.5f);
        // The ranking starts folded in landscape, so its rows cannot be tapped until Fold is
        // pressed.
        Assert.False(game.CanTap("Rank0"));
        Assert.True(game.Tap("PerkShield").Tap("Fold").CanTap("Rank0"));

        game.FinishIn(0).Tap("Rotate");
        Assert.Equal(Orientation.Portrait, display.Orientation);
        game.Tap("Continue");
    }

    [Fact]
    public void The_minimap_has_a_module_to_a_tile_and_its_marks_run_from_end_to_end()
    {
        using var game = Racing(Match with { Opponents = 1 });
        var map = game.Find("Minimap").Require<UIMinimap>();
        Assert.Equal("AAOOWWAAAAAA", string.Concat(map.tileList.Select(module => module.Name[0])));
        game.FinishIn(0).Frames(2);
        // Gives a mark's place between the two pivots, from 0 at the start to 1 at the end.
        float Along(SceneObject mark) => Maths.InverseLerp(map.startPivot.Position.X, map.endPivot.Position.X, mark.Position.X);
        // One opponent gives two marks, because the player has the first. It has finished and is
        // near the end, while the opponent has only just left the start.
        Assert.Equal(2, map.aiMarks.Length);
        Assert.InRange(Along(map.aiMarks[0]), 0.85f, 1);
        Assert.InRange(Along(map.aiMarks[1]), 0.001f, 0.1f);
    }

    [Fact]
    public void A_full_feed_reuses_its_oldest_row()
    {
        using var game = Racing(Match);
        // Twelve messages go into ten rows, so m1 and m2 are overwritten and the rest must still
        // read from oldest to newest.
        for (var i = 1; i <= 12; i++)
            game.Race.hud.messageFeed.Add($"m{i}");
        Assert.Equal("m3 m4 m5 m6 m7 m8 m9 m10 m11 m12", game.Frames(1).TextOf("Feed"));
    }
}
