namespace Kelvrano.Game;

/// <summary>Helpers shared by the whole game; each topic keeps its members in its own folder.</summary>
public static partial class UtilsZarvo;
