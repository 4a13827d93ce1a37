/*
 * Hangs a throbbing ghost on whoever leads when the owner's vehicle spawns, and asks for the loan
 * to that racer's next vehicle in the same call. OnLoanStarted then brings the ghost to rest at
 * scale 1.
 */
namespace Kelvrano.Game;

/// <summary>The vehicle's ghost clings to the leader, and forces its stats on the leader's next vehicle.</summary>
public sealed class PerkBadFriend(PerkBadFriend.Data entry) : PerkLendingStats(entry)
{
    private const float ThrobScale = 0.5f;
    private const float ThrobSeconds = 0.4f;
    private const float SettleSeconds = 0.2f;

    public override void OnVehicleSpawn()
    {
        ShowFeedMessage(false);
        ghost = Haunt(Leader, entry.ghostMaterial, GhostLead);
        ghost.TweenScale(ThrobScale, ThrobSeconds).Looped(kind: LoopKind.BackAndForth);
        LendToNextVehicleOf(Leader);
    }

    protected override void OnLoanStarted()
    {
        // The looped throb is killed first, so that two tweens do not drive the scale at once.
        ghost.KillTweens();
        ghost.TweenScale(1, SettleSeconds);
    }

    public sealed class Data : PerkBasicData
    {
        public Material ghostMaterial = null!;

        protected override PerkBase GeneratePerk() => new PerkBadFriend(this);
    }
}
