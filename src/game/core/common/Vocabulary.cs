namespace Kelvrano.Game;

// The numbers are stored in saves and sent to peers, and analytics send the names: change neither.

/// <summary>What a sector is made of, and what a vehicle is built for.</summary>
public enum TerrainType { Asphalt, Air, Offroad, Water, Snow, Trains }

/// <summary>How hard a vehicle is to come by.</summary>
public enum Rarity { Common, Rare, Epic, Legendary }

/// <summary>The design line a vehicle belongs to.</summary>
public enum Family { Juggernaut, Neon, Retro, Scavenger, Legacy }

/// <summary>What a card ID stands for.</summary>
public enum CardType { Vehicle, Spell, Unknown }

/// <summary>The stat a track rewards: handling, top speed, acceleration, or all equally.</summary>
public enum LevelTag { HAN, TS, ACC, EQ }

/// <summary>What a racer can fire during a race; <see cref="None"/> marks an empty slot.</summary>
public enum Perk { None = -1, Flash, Missile, Shield, Landmine }
