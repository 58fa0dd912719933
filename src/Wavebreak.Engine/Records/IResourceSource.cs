namespace Wavebreak.Engine;

/// <summary>Where record files come from. Paths are "/"-separated, without extension ("Weapon/Weapon_01").</summary>
public interface IResourceSource
{
    IReadOnlyList<string> ListPaths();

    bool TryReadText(string path, out string text);

    /// <summary>The file as an author knows it, for content error messages.</summary>
    string FileName(string path);
}
