namespace Kelvrano.Game;

/// <summary>The catalogue of vehicle perks. Dormant: no table loads it, so no deck vehicle has one.</summary>
public sealed class PerksDataSO : Asset
{
    public PerkGlobalStatModifier.Data[] globalStatModifierPerks = [];
    public PerkZarvo.Data zarvo = null!;
    public PerkStorm.Data storm = null!;
    public PerkStoper.Data topSpeedStoper = null!;
    public PerkDoppelganger.Data doppelganger = null!;
    public PerkInmunity.Data inmunity = null!;
    public PerkBadFriend.Data badFriend = null!;
    public PerkLastChance.Data lastChance = null!;
    public PerkImTheBest.Data imTheBest = null!;
    public PerkMissile.Data missile = null!;

    private Dictionary<string, PerkBasicData>? _perksDict;

    /// <summary>Every entry by its ID, which must be unique.</summary>
    public IReadOnlyDictionary<string, PerkBasicData> PerksDict => _perksDict ??= Entries.ToDictionary(entry => entry.perkID);

    private PerkBasicData[] Entries =>
    [
        zarvo, storm, topSpeedStoper, doppelganger, inmunity, badFriend, lastChance, imTheBest, missile,
        .. globalStatModifierPerks,
    ];
}
