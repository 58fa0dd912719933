namespace Wavebreak.Engine;

/// <summary>
/// A named set of animation states. Records refer to controllers by name before the content has built
/// them, so a controller can exist empty until the content fills its states.
/// </summary>
public sealed class AnimatorController(string name)
{
    public string Name { get; } = name;

    public override string ToString() => Name;
}
