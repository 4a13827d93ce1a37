/*
 * Plays the perks a racer fires by hand against one rival in a running race. The constructor
 * brings both racers to the same speed on an 800-unit straight, and the tests then fire perks
 * through the race, let game time pass and read the racers' state. Equal speeds matter, because a
 * gap set by PutRivalAhead then stays put until a perk changes it.
 */
namespace Kelvrano.Game.Tests;

public sealed class PerkTests : IDisposable
{
    private readonly Player game;
    private readonly FSM race;
    private readonly VehicleController player, rival;

    /// <summary>The player at full speed on a long straight, with a rival just as fast 60 ahead.</summary>
    public PerkTests()
    {
        game = Play.InRace(new()
        {
            Level = string.Concat(Enumerable.Repeat("r0", 16)),
            Opponents = 1,
            Deck = ["Sport_001"],
            Perks = [Perk.Missile, Perk.Flash],
            Arrange = _ => Blackboard.Instance.currentMatch.playerSelections[1].vehicles = [new("Sport_001")],
        });
        // Driving to 250 comes first, as the gap has to be set between racers already at full
        // speed.
        race = game.DriveTo(250).Race;
        (player, rival) = (race.player, race.players[1]);
        PutRivalAhead(60);
    }

    private static ActionPhaseCfgIF.PerkParameters Tuning => Blackboard.Instance.actionPhaseCfgIF.perkParameters;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Perk.Missile, false)]
    [InlineData(Perk.Missile, true)]
    [InlineData(Perk.Landmine, false)]
    [InlineData(Perk.Landmine, true)]
    public void A_hit_costs_the_shield_or_else_stops_the_victim_for_a_while(Perk weapon, bool shielded)
    {
        // A missile flies at the racer ahead and a mine waits for the one behind, so the leading
        // rival is the victim of the first and the layer of the second.
        var (attacker, victim) = weapon == Perk.Missile ? (player, rival) : (rival, player);
        if (shielded)
            race.DoPerk(victim, Perk.Shield);

        race.DoPerk(attacker, weapon);
        // The sign of a hit differs: a shielded victim loses its shield, an unshielded one is
        // stunned.
        game.WaitUntil(() => shielded ? !victim.NewShieldActive : victim.IsStunned, "the hit", seconds: 3);

        Assert.Equal((shielded, shielded, true), (victim.EngineOn, victim.CurrentSpeed > 0, attacker.EngineOn));
        // A shielded victim never stopped, so this holds at once; the other must be moving within
        // 0.1 seconds of the stun's end, for mines as well as missiles.
        Assert.True(game.Wait(Tuning.missileStuntDuration).Within(0.1f, () => victim.CurrentSpeed > 0));
    }

    [Fact]
    public void The_leaders_missile_is_not_fired_and_one_whose_target_is_passed_is_refunded()
    {
        race.DoPerk(rival, Perk.Missile);
        Assert.Null(Stage.Find<MissileSpline>());

        race.DoPerk(player, Perk.Missile);
        Assert.Equal(1, player.perkUsages[Perk.Missile]);
        // The use is counted at launch, but the target is moved behind during the prewarm, so the
        // count must fall back to 0 and the rival drive on.
        PutRivalAhead(-10);
        game.Wait(Tuning.prewarmMissileTime);

        Assert.Equal((0, true), (player.perkUsages[Perk.Missile], rival.EngineOn));
        Assert.Equal("Missile", Assert.Single(game.Host.Analytics.Named("perk_used")).Parameters["perk_id"]);
    }

    [Fact]
    public void A_mine_spares_its_owner_and_whoever_passes_before_it_is_armed()
    {
        PutRivalAhead(8);
        race.DoPerk(rival, Perk.Landmine);
        game.Wait(1);
        // Set back 70, the rival comes up to its own mine a second time, now as a possible victim.
        rival.racingLaneMapPosition -= 70;

        game.Wait(1.5f);

        Assert.False(Stage.Find<Landmine>()!.exploded);
    }

    [Fact]
    public void A_flash_gains_its_distance_and_leaves_the_racer_whole()
    {
        race.DoPerk(player, Perk.Flash);
        game.Wait(0.4f);
        Assert.Equal(Vector3.Zero, player.pivotVehicle.LocalScale);
        Assert.Equal(1, Materials.Vehicle.GetFloat(FlashJump.FadeProperty));

        game.Wait(1);

        // With both racers equally fast, only the jump can shorten the gap of 60.
        Assert.Equal(60 - Tuning.flashDistance, rival.racingLaneMapPosition - player.racingLaneMapPosition, 1f);
        Assert.Equal(Vector3.One, player.pivotVehicle.LocalScale);
        Assert.Equal(1, player.CurrentVehicle!.go.Find<MeshRenderer>()!.Material!.FinalColor.A);
    }

    [Fact]
    public void Timers_do_nothing_once_the_race_is_left()
    {
        foreach (var perk in new[] { Perk.Flash, Perk.Missile, Perk.Shield, Perk.Landmine })
            race.DoPerk(player, perk);
        rival.StopVehicleDuring(1);
        game.Wait(0.3f);

        Stage.Load(SceneNames.Menu);
        // The voices are cleared after a frame of the menu, so only sounds started by leftover
        // timers can show up below.
        game.Frames(1).Host.Audio.Voices.Clear();
        game.Wait(Tuning.shieldDuration);

        Assert.False(rival.EngineOn);
        Assert.Empty(game.Host.Audio.Played.Intersect([Sounds.ShieldBreak, Sounds.MissileLaunch, Sounds.Hit]));
        Assert.Empty(game.Host.TakeErrors());
    }

    private void PutRivalAhead(float distance)
    {
        rival.racingLaneMapPosition = player.racingLaneMapPosition + distance;
        game.Frames(2);
    }
}
