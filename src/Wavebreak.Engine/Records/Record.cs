namespace Wavebreak.Engine;

/// <summary>
/// Base of authored data assets. One instance per resource path lives for the whole application run,
/// so live fields changed in one scene are seen in the next. The name is the file name.
/// </summary>
public abstract class Record
{
    public string Name { get; set; } = "";

    /// <summary>Resource path without extension, for example "Weapon/Weapon_01".</summary>
    public string ResourcePath { get; internal set; } = "";

    public override string ToString() => Name;
}
