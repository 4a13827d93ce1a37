/*
 * Puts together the data for the passive vehicle perks: how each one changes stats, which effect
 * or ghost material it shows, and how it is presented to the player. Every call to Build makes a
 * new set, written as one expression. Small helpers keep the entries short by turning a single
 * factor into a stat modifier, aiming it at a terrain and a group of vehicles, or adding the id,
 * name, icon and text. Effect templates come from VehiclePerkEffects and are only referred to
 * here, not instantiated.
 */
namespace Kelvrano.Content;

/// <summary>The passive vehicle perks. Dormant: nothing loads them into a race.</summary>
public static class VehiclePerkCatalogue
{
    /// <summary>
    /// The two flags combined cover the vehicle that carries the perk as well as its owner's
    /// others. Slipstream uses both, for "all your asphalt vehicles"; Trailblazer uses
    /// OwnerVehicles alone, for "your other offroad vehicles".
    /// </summary>
    private const PerkGlobalStatModifier.Target WholeDeck =
        PerkGlobalStatModifier.Target.ThisVehicle | PerkGlobalStatModifier.Target.OwnerVehicles;

    /// <summary>
    /// A factor above 1 helps its target and one below 1 hinders it: Afterburner has 1.5, Storm
    /// 0.7. Entries without a modifier, such as Pace Car or Doppelganger, pass on this vehicle's
    /// own stats or, like Immunity, guard against other perks. When changing a number, check that
    /// the player's text beside it still holds.
    /// </summary>
    public static PerksDataSO Build() => new()
    {
        zarvo = new PerkZarvo.Data { statModifier = Pace(1.5f), duration = 3, particlesPrefab = VehiclePerkEffects.Afterburner }
            .Listed("afterburner", "Afterburner", Icons.StatAcceleration, "Comes out with a burst of power."),
        storm = new PerkStorm.Data
        {
            statModifier = Pace(0.7f),
            duration = 5,
            radius = 24,
            stormColliderPrefab = VehiclePerkEffects.Storm,
        }.Listed("storm", "Storm", Icons.TerrainAir, "A whirlwind saps every rival that comes close."),
        topSpeedStoper = new PerkStoper.Data { ghostMaterial = Ghost(Theme.Cyan) }
            .Listed("pace_car", "Pace Car", Icons.Flag, "Everyone gets this vehicle's top speed."),
        doppelganger = new PerkDoppelganger.Data { ghostMaterial = Ghost(Theme.Good) }
            .Listed("doppelganger", "Doppelganger", Icons.Cards, "Your next vehicle gets this one's speed and acceleration."),
        inmunity = new PerkInmunity.Data { particlesPrefab = VehiclePerkEffects.Ward }
            .Listed("immunity", "Immunity", Icons.PerkShield, "No vehicle's perk can take hold and slow this one."),
        badFriend = new PerkBadFriend.Data { ghostMaterial = Ghost(VehiclePerkEffects.Curse) }
            .Listed("bad_friend", "Bad Friend", Icons.Gift, "The leader's next vehicle gets this one's speed and acceleration."),
        lastChance = new PerkLastChance.Data { statModifier = Pace(1.35f), particlesPrefab = VehiclePerkEffects.SecondWind }
            .Listed("last_chance", "Last Chance", Icons.Clock, "Finds extra power when it comes out in last place."),
        imTheBest = new PerkImTheBest.Data
        {
            statModifier = Pace(0.75f),
            duration = 2.5f,
            rayParticlesPrefab = VehiclePerkEffects.Lightning,
            debuffParticlesPrefab = VehiclePerkEffects.Static,
        }.Listed("top_dog", "Top Dog", Icons.Crown, "Lightning strikes everyone behind you."),
        missile = new PerkMissile.Data { prefabMissile = VehiclePerkEffects.Seeker, statModifier = Pace(0.5f), duration = 2 }
            .Listed("seeker", "Seeker", Icons.PerkMissile, "A missile hunts the leader down and saps its power."),
        globalStatModifierPerks =
        [
            Global(TerrainType.Asphalt, WholeDeck, 1.06f)
                .Listed("slipstream", "Slipstream", Icons.TerrainAsphalt, "All your asphalt vehicles are faster."),
            Global(TerrainType.Offroad, PerkGlobalStatModifier.Target.OwnerVehicles, 1.1f)
                .Listed("trailblazer", "Trailblazer", Icons.TerrainOffroad, "Your other offroad vehicles are faster."),
            Global(TerrainType.Water, PerkGlobalStatModifier.Target.OtherVehicles, 0.94f)
                .Listed("undertow", "Undertow", Icons.TerrainWater, "Your rivals' boats are slower."),
        ],
    };

    /// <summary>
    /// Changes the entry itself and returns that same object. Being generic, it keeps the concrete
    /// Data type, so the result still fits the typed property it is assigned to; returning
    /// PerkBasicData would not compile there.
    /// </summary>
    private static T Listed<T>(this T entry, string id, string name, Sprite icon, string info) where T : PerkBasicData
    {
        (entry.perkID, entry.perkName, entry.icon, entry.info) = (id, name, icon, info);
        return entry;
    }

    /// <summary>
    /// The factor is a ratio, even though its type is Percent: 1.06 means six percent faster and
    /// 0.94 six percent slower. One value serves both speed and acceleration.
    /// </summary>
    private static StatModifier Pace(float factor) =>
        new() { statsMask = VehicleStat.Speed | VehicleStat.Acceleration, factorType = FactorType.Percent, factorValue = factor };

    // Far brighter than white, because it multiplies the vehicle's own paint, black tyres included.
    private static Material Ghost(Color color) =>
        new("Ghost") { Shading = Shading.Unlit, Blend = Blend.Transparent, Color = (color * color * 5).WithAlpha(0.6f) };

    /// <summary>
    /// The target says who is affected and the factor whether it does them good. Undertow pairs
    /// OtherVehicles with 0.94, so rivals' boats lose pace, while Trailblazer pairs OwnerVehicles
    /// with 1.1.
    /// </summary>
    private static PerkGlobalStatModifier.Data Global(TerrainType terrain, PerkGlobalStatModifier.Target target, float factor) =>
        new() { terrainType = terrain, target = target, statModifier = Pace(factor) };
}
