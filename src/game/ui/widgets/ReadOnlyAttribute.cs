namespace Kelvrano.Game;

/// <summary>Marks a field that a scene editor should show but not change. It has no effect on the running game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
