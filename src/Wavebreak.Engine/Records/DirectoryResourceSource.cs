/*
 * Maps record paths to .json files under one root and back, asking the disk on each call, so edits
 * show up without a reload step.
 */
namespace Wavebreak.Engine;

/// <summary>Record files read from a folder on disk, so content can be edited without a rebuild.</summary>
public sealed class DirectoryResourceSource(string root) : IResourceSource
{
    /// <summary>
    /// Made absolute once, so a later change of working directory cannot move it.
    /// </summary>
    private readonly string root = Path.GetFullPath(root);

    public IReadOnlyList<string> ListPaths()
    {
        if (!Directory.Exists(root))
        {
            return [];
        }

        // Weapon/Weapon_01.json under the root becomes "Weapon/Weapon_01"; ordinal order keeps the
        // listing independent of file system and culture.
        return Directory.EnumerateFiles(root, "*.json", SearchOption.AllDirectories)
            .Select(f => Path.ChangeExtension(Path.GetRelativePath(root, f), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToArray();
    }

    public bool TryReadText(string path, out string text)
    {
        var file = FileName(path);
        if (!File.Exists(file))
        {
            text = "";
            return false;
        }

        text = File.ReadAllText(file);
        return true;
    }

    public string FileName(string path) => Path.Combine(root, path + ".json");
}
