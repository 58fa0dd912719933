namespace Wavebreak.Engine;

/// <summary>A record field every file must write; a string one must not be empty.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RequiredFieldAttribute : Attribute;
