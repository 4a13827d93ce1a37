namespace Kelvrano.Game;

/// <summary>A passive perk that is bound to one deck vehicle and acts while that vehicle is out.</summary>
public abstract class PerkBase(PerkBasicData data)
{
    public readonly PerkBasicData data = data;
    public VehicleController owner = null!;
    /// <summary>Of the vehicle that carries the perk.</summary>
    public VehicleInstance stats = null!;

    protected static FSM Race => FSM.Instance!;
    protected static VehicleController Leader => Race.playersSortedByPos[0];
    protected bool OwnerIsLast => Race.playersSortedByPos[^1] == owner;

    /// <summary>The owner's name, safe to put in rich text.</summary>
    protected string PilotName => Markup.Escape(owner.pilotName);

    /// <summary>Runs before the owner's speed limits are worked out.</summary>
    public virtual void InitializeRace() { }

    public virtual void OnVehicleSpawn() { }

    public virtual void OnVehicleDespawn() { }

    public virtual void ShowFeedMessage(bool buffsSelf) => Race.hud.messageFeed.Add(
        $"<b><color=#'{owner.Selection.playerColor.ToHex()}'>{PilotName}</color> ({stats.vehicleID})</b> LAUNCHES "
        + $"<b><color=\"{(buffsSelf ? "blue" : "purple")}\">{data.perkID}</color></b>");

    protected static StatModifier FixTo(VehicleStat stat, float value) =>
        new() { statsMask = stat, factorType = FactorType.FixTo, factorValue = value };

    protected static ParticleSystem StartParticles(Template<ParticleSystem> template, VehicleController racer)
    {
        var particles = template.Spawn(racer.Object);
        UtilsZarvo.SetParticleSystemActive(particles, true);
        return particles;
    }

    /// <summary>Sends a ghost of the owner's vehicle riding ahead of a racer.</summary>
    protected SceneObject Haunt(VehicleController racer, Material material, float lead)
    {
        var ghost = UtilsZarvo.CreateGhost(owner.CurrentVehicle!.go, material);
        ghost.SetParent(racer.Object);
        ghost.LocalPosition = Vector3.UnitZ * lead;
        ghost.LocalRotation = Quaternion.Identity;
        return ghost;
    }
}
