namespace Kelvrano.Game;

/// <summary>The vehicle stays on as a ghost, and lends its stats to the owner's next one.</summary>
public sealed class PerkDoppelganger(PerkDoppelganger.Data entry) : PerkLendingStats(entry)
{
    public override void OnVehicleSpawn()
    {
        ShowFeedMessage(true);
        ghost = Haunt(owner, entry.ghostMaterial, GhostLead);
        ghost.Active = false;
    }

    public override void OnVehicleDespawn() => LendToNextVehicleOf(owner);

    protected override void OnLoanStarted() => ghost.Active = true;

    public sealed class Data : PerkBasicData
    {
        public Material ghostMaterial = null!;

        protected override PerkBase GeneratePerk() => new PerkDoppelganger(this);
    }
}
