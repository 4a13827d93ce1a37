namespace Kelvrano.Engine;

/// <summary>The texts of one language by their keys. The code is of the form "en" or "pt-BR".</summary>
public sealed record Locale(string Code, string EnglishName, IReadOnlyDictionary<string, string> Terms);
