namespace Wavebreak.Engine;

/// <summary>A named parameter of a controller; every animator playing the controller holds its own value.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, bool DefaultValue = false);
