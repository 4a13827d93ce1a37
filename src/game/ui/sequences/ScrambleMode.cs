namespace Kelvrano.Game;

/// <summary>What a typing step shows in place of the letters not yet typed.</summary>
public enum ScrambleMode { None, All, Uppercase, Lowercase, Digits, Custom }
