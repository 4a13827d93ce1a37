/*
 * Fires perks and counts their uses. DoPerk is the common way in: it checks the race state, lets
 * TryFire start the effect, counts the use and, for the human, updates the button and reports a
 * metric. LetOpponentsTryPerks gives computer racers a chance at intervals, and TryPerk decides
 * whether each one takes it. Missiles and mines take effect later through callbacks, which stun
 * the racers hit or give a failed missile's use back.
 */
namespace Kelvrano.Game;

// Firing perks, for the player's buttons and for computer racers alike.
public sealed partial class FSM
{
    /// <summary>Computer racers hold their fire this near either end of their line.</summary>
    private const float QuietDistance = 10;
    private const float SpentButtonAlpha = 0.3f;
    private const float ScreenFlashAlpha = 0.95f;
    private const float ScreenFlashSeconds = 0.2f;

    public Template<MissileSpline> prefabMissile = null!;
    public Template prefabShield = null!;
    public Template? prefabFlash;
    public Template prefabFlashPortalIn = null!;
    public Template prefabFlashPortalOut = null!;
    public Template<Landmine> prefabLandmine = null!;

    public AudioClip? clipMissileLaunch;
    public AudioClip? clipMissileImpact;
    public AudioClip? clipShieldSpawn;
    public AudioClip? clipShieldBreak;
    public AudioClip? clipFlash;
    public AudioClip? clipLandmineAssemble;

    public float timeBetweenAIperkAttempts = 1;

    private float elapsedTimeSinceLastAIperkAttempt;

    internal static ActionPhaseCfgIF.PerkParameters PerkTuning => Blackboard.Instance.actionPhaseCfgIF.perkParameters;

    /// <summary>Keeping within the allowed number of uses is up to the caller.</summary>
    public void DoPerk(VehicleController origin, Perk perk)
    {
        // TryFire already starts the effect, so the state is tested first. When it returns false,
        // no use is counted.
        if (state != State.Race || !TryFire(origin, perk))
            return;
        origin.perkUsages[perk] = origin.perkUsages.GetValueOrDefault(perk) + 1;
        if (!origin.IsHuman())
            return;

        if (origin.perkUsages[perk] >= PerkTuning.maxPerkUsages)
        {
            // The perk's enum value is the index, so hud.perkButtons must keep the enum's order.
            hud.perkButtons[(int)perk].cgEnabled.Alpha = SpentButtonAlpha;
            hud.perkButtons[(int)perk].btn.Interactable = false;
        }
        var level = Config.level;
        ZarvoMetrics.Instance.FirePerkUsed(perk, level.levelID, level.level, level.levelTag);
    }

    public void DoFlashFX()
    {
        // Ends a flash still running, so that the new one starts from 0 without two tweens
        // competing for the alpha.
        hud.spFlashVFX.KillTweens();
        hud.spFlashVFX.Alpha = 0;
        // Two loops make one flash: up to 0.95 in 0.2 seconds and back down in another 0.2.
        hud.spFlashVFX.TweenAlpha(ScreenFlashAlpha, ScreenFlashSeconds).Looped(2, LoopKind.BackAndForth);
    }

    private bool TryFire(VehicleController origin, Perk perk)
    {
        switch (perk)
        {
            case Perk.Flash: FlashJump.Begin(this, origin); break;
            // The leader, at position 0, has nobody ahead to aim at. The case then falls to the
            // default, and the leader keeps the use.
            case Perk.Missile when origin.RacePosition > 0: FireMissile(origin); break;
            case Perk.Shield: origin.ApplyShield(PerkTuning.shieldDuration); break;
            case Perk.Landmine: DropLandmine(origin); break;
            default: return false;
        }
        return true;
    }

    private void FireMissile(VehicleController origin)
    {
        // The target is the racer one place ahead: from position 2 it is index 1. RacePosition and
        // playersSortedByPos must therefore agree.
        var target = playersSortedByPos[origin.RacePosition - 1];
        var missile = prefabMissile.Spawn();
        missile.Object.Position = origin.Object.Position;
        missile.Object.Forward = Vector3.UnitZ + Vector3.UnitY;
        // onFail takes back the use that DoPerk adds after TryFire returns, so it must not be
        // called before Ignition has returned.
        missile.Ignition(origin, target, Strike, onFail: () => origin.perkUsages[Perk.Missile]--);

        void Strike()
        {
            SoundManager.Instance.Play(clipMissileImpact);
            target.TakeHit(PerkTuning.missileStuntDuration);
        }
    }

    private void DropLandmine(VehicleController origin)
    {
        var mine = prefabLandmine.Spawn();
        mine.Setup(origin, PerkTuning.landmineDeploymentTime);
        mine.Object.PlaceOn(origin.racingLine, origin.racingLaneMapPosition);
        // The owner does not set the mine off but can be inside the blast, so it is left out here.
        mine.OnExplode += caught =>
        {
            foreach (var racer in caught)
                if (racer != origin)
                    racer.TakeHit(PerkTuning.landmineStuntDuration);
        };
    }

    private void LetOpponentsTryPerks()
    {
        elapsedTimeSinceLastAIperkAttempt += Time.Delta;
        if (elapsedTimeSinceLastAIperkAttempt <= timeBetweenAIperkAttempts)
            return;
        // The excess over the interval is dropped. All opponents get their attempt in the same
        // frame.
        elapsedTimeSinceLastAIperkAttempt = 0;

        foreach (var racer in players)
            if (racer != player && racer.activePerks.Count > 0)
                TryPerk(racer);
    }

    // The further a racer has come, the readier it is to fire.
    private void TryPerk(VehicleController racer)
    {
        var distance = racer.racingLaneMapPosition;
        var length = racer.racingLine.Length;
        // At 250 on a line of length 1000 about one attempt in four goes through. Nothing is fired
        // up to 10 or from 990 on.
        if (distance <= QuietDistance || distance >= length - QuietDistance || Rng.Value > distance / length)
            return;

        var perk = Rng.Pick(racer.activePerks);
        // Keeps the limit that DoPerk leaves to its caller. The lookup needs an entry for every
        // active perk, even before its first use.
        if (racer.perkUsages[perk] < PerkTuning.maxPerkUsages)
            DoPerk(racer, perk);
    }
}
