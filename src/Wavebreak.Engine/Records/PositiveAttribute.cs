namespace Wavebreak.Engine;

/// <summary>A record number that only makes sense above zero (a maximum level, a speed, a health).</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class PositiveAttribute : Attribute;
