/*
 * Builds one modifier from this vehicle's top speed when it comes out, hands it to the racers with
 * no exception for the owner, and gives each a ghost. Leaving undoes both, by way of the modifier
 * and the list kept in fields.
 */
namespace Kelvrano.Game;

/// <summary>Sets every racer's top speed to the vehicle's own, with its ghost before each as a pace car.</summary>
public sealed class PerkStoper(PerkStoper.Data entry) : PerkBase(entry)
{
    private const float GhostLead = 3;

    private readonly List<SceneObject> ghosts = [];
    /// <summary>
    /// One object shared by the racers. Removal passes the same one, so it must not be replaced
    /// while it is applied.
    /// </summary>
    private StatModifier currentAppliedModifier = null!;

    public override void OnVehicleSpawn()
    {
        currentAppliedModifier = FixTo(VehicleStat.Speed, stats.MaxSpeed);
        foreach (var racer in Race.players)
        {
            racer.AddStatModifier(currentAppliedModifier);
            ghosts.Add(Haunt(racer, entry.ghostMaterial, GhostLead));
        }
        ShowFeedMessage(false);
    }

    public override void OnVehicleDespawn()
    {
        foreach (var racer in Race.players)
            racer.RemoveStatModifier(currentAppliedModifier);
        foreach (var ghost in ghosts)
            ghost.Destroy();
        ghosts.Clear();
    }

    public sealed class Data : PerkBasicData
    {
        public Material ghostMaterial = null!;

        protected override PerkBase GeneratePerk() => new PerkStoper(this);
    }
}
