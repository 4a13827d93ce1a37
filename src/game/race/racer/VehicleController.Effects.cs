/*
 * Keeps what perks have done to a racer and turns it into speed. Modifiers gather in
 * statModifiers, and RefreshTargetStats applies the whole list again whenever it or the vehicle
 * changes. TakeHit spends the bubble if one is up, or else stops the racer and cuts its engine for
 * a while. The bubble (NewShieldActive) and the refusal of slowing modifiers (shieldActive) are
 * independent flags.
 */
namespace Kelvrano.Game;

// What perks do to a racer: stops, shields and changed stats.
public sealed partial class VehicleController
{
    private const float ShieldBreakSeconds = 0.5f;

    public readonly List<Perk> activePerks = [];
    public readonly Dictionary<Perk, int> perkUsages = [];
    public readonly List<StatModifier> statModifiers = [];

    private SceneObject? shield;

    public bool IsStunned { get; private set; }

    /// <summary>The shield perk's bubble is up.</summary>
    public bool NewShieldActive { get; private set; }
    public ShieldAnimation? shieldFX { get; private set; }

    /// <summary>The racer refuses modifiers that would slow it.</summary>
    public bool shieldActive { get; private set; }

    /// <summary>A missile or a mine has struck: it costs the shield, or else stops the racer.</summary>
    public void TakeHit(float stunSeconds)
    {
        if (NewShieldActive)
            RemoveShield(true);
        else
            StopVehicleDuring(stunSeconds);
    }

    public void StopVehicleDuring(float duration)
    {
        // A stunned racer has its engine off, so a second hit neither restarts nor lengthens the
        // stun: struck for 2 seconds and again after 1, it still drives off at 2.
        if (!EngineOn)
            return;
        vehicleUpdateData.CurrentSpeed = 0;
        // A duration of zero takes the speed but leaves the engine on, so the racer pulls away
        // again at once.
        if (duration <= 0)
            return;
        SetStunned(true);
        this.AfterSeconds(duration, () => SetStunned(false));
    }

    public void ApplyShield(float duration)
    {
        if (NewShieldActive)
            return;
        shield = Race.prefabShield.Spawn(Object);
        shieldFX = shield.Find<ShieldAnimation>()!;
        shieldFX.PlaySpawn(duration);
        SoundManager.Instance.Play(Race.clipShieldSpawn);
        NewShieldActive = true;
        this.AfterSeconds(duration, () => RemoveShield(false));
    }

    /// <summary>A shield that runs out breaks just like one that is <paramref name="destroyed"/>.</summary>
    public void RemoveShield(bool destroyed)
    {
        if (!NewShieldActive)
            return;
        shieldFX!.PlayBreak();
        SoundManager.Instance.Play(Race.clipShieldBreak);
        // The object stays for half a second to show the break, but the flag drops at once, so the
        // next hit stuns.
        shield!.Destroy(ShieldBreakSeconds);
        NewShieldActive = false;
    }

    public void ToggleShield(bool activate) => shieldActive = activate;

    public bool AddStatModifier(StatModifier modifier)
    {
        // Checked only on adding: modifiers already in the list stay when the shield goes up.
        if (shieldActive && IsNegative(modifier))
            return false;
        statModifiers.Add(modifier);
        RefreshTargetStats();
        return true;
    }

    public void RemoveStatModifier(StatModifier modifier)
    {
        // Matches by reference, so the caller must pass the instance it added; a copy with equal
        // values is not found.
        if (statModifiers.Remove(modifier))
            RefreshTargetStats();
    }

    public bool IsNegative(StatModifier modifier)
    {
        // Compares with the current targets, which include the modifiers already held. At a target
        // speed of 40, fixing speed to 35 is negative and multiplying it by 1.1 is not. A loss in
        // either stat is enough.
        var stats = new RaceStats(CurrentTargetSpeed, CurrentAcceleration);
        modifier.Apply(ref stats);
        return stats.targetSpeed < CurrentTargetSpeed || stats.acceleration < CurrentAcceleration;
    }

    public void RefreshTargetStats()
    {
        vehicleUpdateData.SetVehicle(CurrentVehicle!.stats);
        var stats = new RaceStats(CurrentTargetSpeed, CurrentAcceleration);
        // List order matters: from 40, times 1.5 and then plus 10 gives 70, but plus 10 and then
        // times 1.5 gives 75.
        foreach (var modifier in statModifiers)
            modifier.Apply(ref stats);
        vehicleUpdateData.CurrentTargetSpeed = stats.targetSpeed;
        vehicleUpdateData.CurrentAcceleration = stats.acceleration;
    }

    private void SetStunned(bool stunned)
    {
        IsStunned = stunned;
        EngineOn = !stunned;
    }

    private void TakePerks(Perk[] perks)
    {
        activePerks.AddRange(perks);
        foreach (var perk in perks)
            perkUsages[perk] = 0;
    }

    /// <summary>The stats that modifiers act on.</summary>
    public record struct RaceStats(float targetSpeed, float acceleration);
}
