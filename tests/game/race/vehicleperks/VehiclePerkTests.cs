/*
 * Tests the perks tied to a vehicle, which start when that vehicle's turn comes, by racing Robin
 * against one rival. Each racer has four vehicles, one for each sector of the level, and GivePerk
 * or Launch attaches a catalogue entry to one of them. The tests then move the rival, wait for
 * time or a vehicle change, and read the outcome as relative speed, effect objects on the racers
 * and rows in the message feed. The catalogue is built anew for each test, so entries may be
 * altered freely before they are given out.
 */
namespace Kelvrano.Game.Tests;

public sealed class VehiclePerkTests : IDisposable
{
    /// <summary>
    /// One vehicle for each sector, in order: asphalt to 200, offroad to 500, water to 800, then
    /// asphalt again.
    /// </summary>
    private static readonly string[] Deck = ["Sport_001", "Dirt_001", "Boat_001", "Sport_002"];
    private static readonly string[] RivalDeck = ["Sport_003", "Dirt_012", "Boat_012", "Sport_004"];

    private readonly PerksDataSO perks = VehiclePerkCatalogue.Build();
    private readonly Player game = Play.InRace(new()
    {
        Level = "r0r0r0r0o0o0o0o0o0o0w0w0w0w0w0w0r0r0r0",
        Opponents = 1,
        Deck = Deck,
        Arrange = _ => Blackboard.Instance.currentMatch.playerSelections[1].vehicles = [.. RivalDeck.Select(id => new Card(id))],
    });

    /// <summary>
    /// Looked up afresh on each use, because StartRace puts another race in place of the first.
    /// </summary>
    private VehicleController Robin => game.Race.player;
    private VehicleController Rival => game.Race.players[1];
    private string[] Feed => [.. game.Race.hud.messageFeed.vLayout.FindAll<Label>().Select(row => row.Text)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_catalogue_holds_all_ten_kinds_and_a_race_deals_none_of_them()
    {
        var made = perks.PerksDict.Values.Select(entry => entry.GeneratePerk(Robin, Robin.CurrentVehicle!.stats));
        Assert.Equal(10, made.DistinctBy(perk => perk.GetType()).Count());
        // Vehicles come without perks, so a test sees only the ones it hands out.
        Assert.All(game.Race.players.SelectMany(racer => racer.PlayerVehicles), vehicle => Assert.Null(vehicle.perk));
    }

    [Fact]
    public void A_timed_boost_starts_with_the_engine_and_tells_the_feed_without_taking_a_name_for_markup()
    {
        Robin.pilotName = "<b>R";
        Robin.GivePerk(0, perks.zarvo);
        var particles = Robin.Object.Child("Afterburner")!.Require<ParticleSystem>();
        var ring = particles.Object.Child("Ring")!;
        // The perk is already given, but before the start neither the speed nor the particles may
        // respond.
        Assert.Equal((1, false), (Pace(Robin), particles.IsPlaying));

        game.WaitForState(FSM.State.Race).Wait(1);
        Assert.Equal((1.5f, true, Vector3.One), (Pace(Robin), particles.IsPlaying, ring.LocalScale));
        // From a standstill, speed is acceleration times race time; the factor of 1.5 shows that
        // the boost covers acceleration and has run since the engine started.
        Assert.Equal(1.5f * Robin.CurrentVehicle!.stats.Acceleration * game.Race.RaceTime, Robin.CurrentSpeed, 0.5f);

        game.WaitUntil(() => Pace(Robin) == 1, "the boost to end");
        Assert.Equal(perks.zarvo.duration, game.Race.RaceTime, 0.1f);
        game.Wait(0.4f);
        Assert.Equal((false, Vector3.Zero), (particles.IsPlaying, ring.LocalScale));
        var name = $"<color=#'{Robin.Selection.playerColor.ToHex()}'><lt>b>R</color>";
        var launch = $"<b>{name} (Sport_001)</b> LAUNCHES <b><color=\"blue\">afterburner</color></b>";
        // The pilot's own "<" is written as "<lt>" in both rows, so the name can't switch on bold
        // type.
        Assert.Equal([launch, "<lt>b>R (Sport_001) ENDS afterburner"], Feed);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(60, 2)]
    public void A_storm_holds_rivals_while_they_are_inside_and_ends_with_its_time_or_its_vehicle(float duration, int endsInSector)
    {
        // A duration of 2 runs out while Robin is still in sector 1; with 60 the storm has to end
        // at the change to vehicle 2.
        perks.storm.duration = duration;
        game.Launch(perks.storm, rivalLead: 0).Wait(0.3f);
        Assert.Equal((1, 0.7f, true), (Pace(Robin), Pace(Rival), Has(Rival, PerkStorm.EffectName)));

        game.PutRival(40);
        Assert.Equal((1, false), (Pace(Rival), Has(Rival, PerkStorm.EffectName)));
        game.PutRival(0);
        Assert.Equal(0.7f, Pace(Rival));

        // Putting the rival back each time keeps it inside the storm, so its pace returns to 1
        // only when the storm ends. The finish check stops the loop if that never happens.
        while (Pace(Rival) != 1 && !Robin.RaceFinished)
            game.PutRival(0);
        Assert.Equal(endsInSector, Robin.VehicleIndex);

        // Back into the storm as it dies down.
        game.PutRival(40).PutRival(0);
        // The ended storm catches nobody, even while its effect is still fading.
        Assert.Equal(1, Pace(Rival));
        game.Wait(0.3f);
        Assert.Equal((false, false), (Has(Robin, "Storm"), Has(Rival, PerkStorm.EffectName)));
    }

    [Fact]
    public void A_pace_car_sets_everyones_top_speed_until_it_leaves()
    {
        game.Launch(perks.topSpeedStoper, rivalLead: 20);
        // The cap is Robin's own top speed, so Robin's pace is unchanged and the rival is brought
        // to the same figure.
        Assert.All(game.Race.players, racer => Assert.Equal(Robin.CurrentVehicle!.stats.MaxSpeed, racer.CurrentTargetSpeed));
        Assert.All(game.Race.players, racer => Assert.Equal(new Vector3(0, 0, 3), Ghost(racer)!.LocalPosition));
        var paint = Ghost(Rival)!.FindAll<MeshRenderer>().SelectMany(part => part.Materials).Distinct();
        // All parts of the ghost share the one ghost material, whatever the copied vehicle wore.
        Assert.Same(perks.topSpeedStoper.ghostMaterial, Assert.Single(paint));

        game.WaitForVehicle(2).Frames(1);
        Assert.All(game.Race.players, racer => Assert.Equal((1, null), (Pace(racer), Ghost(racer))));
    }

    [Theory]
    [InlineData("doppelganger", 0)]
    [InlineData("bad_friend", 1)]
    public void Lent_stats_last_for_the_borrowers_next_vehicle(string perkID, int racer)
    {
        var borrower = game.Launch(perks.PerksDict[perkID], rivalLead: 20).Race.players[racer];
        // Robin's vehicle is the lender in both cases: the doppelganger lends to Robin's own next
        // vehicle, the bad friend to the rival's.
        var lender = Robin.CurrentVehicle!.stats;
        // Nothing changes in the sector of the launch, apart from the ghost the rival already
        // carries.
        Assert.Equal((1, borrower == Rival), (Pace(borrower), Ghost(borrower) != null));

        game.WaitForVehicle(2, racer).Wait(0.5f);
        Assert.Equal((lender.MaxSpeed, lender.Acceleration), (borrower.CurrentTargetSpeed, borrower.CurrentAcceleration));
        Assert.Equal(borrower == Rival ? 1 : 1.2f, Ghost(borrower)!.LocalScale.X, 0.001f);

        game.WaitForVehicle(3, racer);
        // The loan covers one vehicle, so the modifiers and the ghost must be gone with the next.
        Assert.Empty(borrower.statModifiers);
        Assert.Null(Ghost(borrower));
    }

    [Fact]
    public void Immunity_refuses_harm_but_not_help_until_its_vehicle_leaves()
    {
        Rival.GivePerk(1, perks.imTheBest);
        Robin.GivePerk(1, perks.inmunity);
        // The rival is held back so that Robin enters sector 1 first and is immune by the time the
        // rival, put 20 ahead, strikes those behind.
        game.DriveTo(100).PutRival(-90).WaitForVehicle(1).PutRival(20);

        // The lightning is shown on Robin, yet his speed stays whole.
        Assert.Equal((true, 1), (Has(Robin, "Lightning"), Pace(Robin)));
        Assert.True(Robin.AddStatModifier(perks.zarvo.statModifier));
        game.WaitForVehicle(2);
        // Once the immune vehicle is gone, the same kind of harmful modifier is accepted again.
        Assert.True(Robin.AddStatModifier(perks.storm.statModifier));
    }

    [Theory]
    [InlineData(20, 1.35f, 1)]
    [InlineData(-20, 1, 0)]
    public void A_last_chance_helps_only_the_last_racer_and_only_for_its_sector(float rivalLead, float pace, int lines)
    {
        game.Launch(perks.lastChance, rivalLead);
        Assert.Equal((pace, lines), (Pace(Robin), Feed.Length));

        game.WaitForVehicle(2);
        // A leader's perk never starts and may leave no SecondWind object, which counts as not
        // playing.
        Assert.Equal((1, false), (Pace(Robin), Robin.Object.Child("SecondWind")?.Require<ParticleSystem>().IsPlaying ?? false));
    }

    [Theory]
    [InlineData(-20, 0.75f, true)]
    [InlineData(20, 1, false)]
    public void Lightning_strikes_only_those_behind_and_wears_off(float rivalLead, float pace, bool struck)
    {
        game.Launch(perks.imTheBest, rivalLead);
        // A rival in front isn't touched, and then the feed stays silent too.
        Assert.Equal((1, pace, struck, struck), (Pace(Robin), Pace(Rival), Has(Rival, "Lightning"), Feed.Length > 0));

        game.Wait(perks.imTheBest.duration);
        Assert.Equal((1, false, false), (Pace(Rival), Has(Rival, "Lightning"), Has(Rival, "Static")));
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 1)]
    public void A_missile_climbs_and_then_hunts_down_the_leader(bool immune, float pace)
    {
        Rival.ToggleShield(immune);
        game.Launch(perks.missile, rivalLead: 40).Wait(0.4f);
        var missile = Stage.Find<Missile>()!;
        // The missile climbs first, more than 2 above Robin, and only later begins to seek.
        Assert.Equal((false, true), (missile.seekAndDestroy, missile.Object.Position.Y > Robin.Object.Position.Y + 2));

        // With no test target in the scene, the test key must not divert it.
        game.Key(Key.M).WaitUntil(() => !missile.Exists(), "the missile to arrive");
        // It reaches a shielded rival as well, but the slowdown to half speed is refused.
        Assert.Equal(pace, Pace(Rival));
        game.Wait(perks.missile.duration);
        Assert.Equal(1, Pace(Rival));
    }

    [Fact]
    public void The_leaders_missile_is_announced_but_not_fired()
    {
        game.Launch(perks.missile, rivalLead: -20);
        // Unlike the last chance and the lightning, this perk writes its row even when it has no
        // effect.
        Assert.Contains("<color=\"purple\">seeker", Assert.Single(Feed));
        Assert.Null(Stage.Find<Missile>());
    }

    [Theory]
    [InlineData(PerkGlobalStatModifier.Target.ThisVehicle, "Sport_001 Sport_002")]
    [InlineData(PerkGlobalStatModifier.Target.OwnerVehicles, "Sport_002")]
    [InlineData(PerkGlobalStatModifier.Target.OtherVehicles, "Sport_003 Sport_004")]
    public void A_global_modifier_changes_its_targets_for_this_race_only(PerkGlobalStatModifier.Target target, string changed)
    {
        var entry = perks.globalStatModifierPerks[0];
        entry.target = target;
        Robin.GivePerk(0, entry);

        // A newly made vehicle of the same id and level gives the figure to compare with, so the
        // rise must not have reached the shared data.
        var faster = game.Race.players.SelectMany(racer => racer.PlayerVehicles).Select(vehicle => vehicle.stats)
            .Where(stats => stats.MaxSpeed > new VehicleInstance(stats.vehicleID, stats.Level).MaxSpeed);
        Assert.Equal(changed, string.Join(' ', faster.Select(stats => stats.vehicleID)));
        // Position 120 is on the opening straight, where the limit is the top speed; limits left
        // over from before the perk would be too low.
        Assert.Equal(Robin.CurrentVehicle!.stats.MaxSpeed, Robin.speedAtPoint[Robin.racingLine.Locate(120).Next]);
        Assert.Single(Feed);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void No_perk_outlasts_the_finish_of_a_loop(int sector)
    {
        game.StartRace(new() { Level = "r0r1r1o1o0o1w1w1", Opponents = 1 });
        Robin.GivePerk(sector, perks.topSpeedStoper);

        game.WaitForState(FSM.State.Finish).Wait(1);

        // The finish of a loop brings vehicle 0 back. One row in the feed shows that a perk on
        // sector 0 isn't launched again, and the rival's empty list that one on sector 2 has let
        // go.
        Assert.Equal((0, 0, 1), (Robin.VehicleIndex, Rival.statModifiers.Count, Feed.Length));
    }

    /// <summary>The racer's target speed as a share of its vehicle's own.</summary>
    private static float Pace(VehicleController racer) =>
        MathF.Round(racer.CurrentTargetSpeed / racer.CurrentVehicle!.stats.MaxSpeed, 3);

    /// <summary>
    /// A missing child and an inactive one both count as not having the effect.
    /// </summary>
    private static bool Has(VehicleController racer, string child) => racer.Object.Child(child) is { Active: true };

    /// <summary>
    /// Null when no ghost is shown; two active at once make SingleOrDefault throw and so fail the
    /// test.
    /// </summary>
    private static SceneObject? Ghost(VehicleController racer) =>
        racer.Object.Children.SingleOrDefault(child => child.Active && child.Name.EndsWith("Ghost", StringComparison.Ordinal));
}
