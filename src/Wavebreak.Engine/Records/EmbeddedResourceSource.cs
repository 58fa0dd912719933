/*
 * Lists an assembly's embedded records once, at construction, and opens a resource stream only
 * when a text is asked for; FileName turns a record path into the resource name used for that
 * lookup.
 */
using System.Reflection;
using System.Text;

namespace Wavebreak.Engine;

/// <summary>Records embedded in an assembly under the logical names "Resources/&lt;path&gt;.json".</summary>
public sealed class EmbeddedResourceSource : IResourceSource
{
    private const string Prefix = "Resources/";
    private const string Extension = ".json";

    private readonly Assembly assembly;
    private readonly string[] paths;

    public EmbeddedResourceSource(Assembly assembly)
    {
        this.assembly = assembly;
        // "Resources/Weapon/Weapon_01.json" loses its 10-character prefix and 5-character
        // extension, leaving "Weapon/Weapon_01"; resources lacking either are skipped.
        paths = assembly.GetManifestResourceNames()
            .Where(n => n.StartsWith(Prefix, StringComparison.Ordinal) && n.EndsWith(Extension, StringComparison.Ordinal))
            .Select(n => n[Prefix.Length..^Extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToArray();
    }

    public IReadOnlyList<string> ListPaths() => paths;

    public bool TryReadText(string path, out string text)
    {
        // The name must match exactly, case included; a missing resource gives null, which using
        // accepts.
        using var stream = assembly.GetManifestResourceStream(FileName(path));
        if (stream == null)
        {
            text = "";
            return false;
        }

        using var reader = new StreamReader(stream, Encoding.UTF8);
        text = reader.ReadToEnd();
        return true;
    }

    public string FileName(string path) => Prefix + path + Extension;
}
