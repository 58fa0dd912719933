namespace Wavebreak.Engine;

/// <summary>A record number that may be zero but never below it (a count, a price, a bonus).</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotNegativeAttribute : Attribute;
