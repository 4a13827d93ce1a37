namespace Kelvrano.Engine;

/// <summary>Marks a field, or every field of a type, as the state of one live object: a copy starts without it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class NotCopiedAttribute : Attribute;
