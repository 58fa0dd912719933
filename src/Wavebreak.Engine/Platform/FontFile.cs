using System.Buffers.Binary;

namespace Wavebreak.Engine;

/// <summary>
/// The game's own typeface, shipped beside the program, so text looks the same whatever fonts a machine has.
/// <see cref="Check"/> reads it whole and verifies its table directory and every table's checksum: a missing,
/// cut short or damaged file is found at start-up, before anything is drawn with it.
/// </summary>
public static class FontFile
{
    /// <summary>Where the build puts the font, relative to the program's folder.</summary>
    public const string RelativePath = "fonts/DejaVuSans-Bold.ttf";

    private static readonly string[] Required = ["cmap", "head", "hhea", "hmtx", "maxp"];

    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, RelativePath);

    /// <summary>The file the game draws text with; tests point it elsewhere.</summary>
    public static string FilePath { get; set; } = DefaultPath;

    /// <summary>True when <paramref name="path"/> holds a sound TrueType/OpenType font; else why not, in a few words.</summary>
    public static bool Check(string path, out string reason)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            reason = e is FileNotFoundException or DirectoryNotFoundException ? "the file is missing" : e.Message;
            return false;
        }

        reason = Damage(bytes) ?? "";
        return reason.Length == 0;
    }

    /// <summary>What is wrong with the font in <paramref name="font"/>, or null when nothing is.</summary>
    public static string? Damage(ReadOnlySpan<byte> font)
    {
        if (font.Length < 12)
        {
            return "not a TrueType or OpenType font (too short)";
        }

        var version = BinaryPrimitives.ReadUInt32BigEndian(font);
        if (version is not (0x00010000u or 0x74727565u or 0x4F54544Fu))
        {
            return "not a TrueType or OpenType font";
        }

        int tables = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        if (tables == 0 || 12 + (16 * tables) > font.Length)
        {
            return "its table directory is cut short";
        }

        var found = new HashSet<string>();
        for (var i = 0; i < tables; i++)
        {
            var entry = font.Slice(12 + (16 * i), 16);
            var tag = System.Text.Encoding.ASCII.GetString(entry[..4]);
            var sum = BinaryPrimitives.ReadUInt32BigEndian(entry[4..]);
            var offset = BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(entry[12..]);
            if (offset > font.Length || length > font.Length - offset)
            {
                return $"table '{tag}' lies past the end of the file (cut short?)";
            }

            if (Checksum(font.Slice((int)offset, (int)length), tag == "head") != sum)
            {
                return $"table '{tag}' is damaged (its checksum does not match)";
            }

            found.Add(tag);
        }

        var missing = Required.FirstOrDefault(t => !found.Contains(t));
        if (missing != null)
        {
            return $"it has no '{missing}' table";
        }

        return found.Contains("glyf") || found.Contains("CFF ") ? null : "it has no glyph outlines";
    }

    /// <summary>The sfnt sum of big-endian 32-bit words, the last one zero-padded; head's adjustment word counts as 0.</summary>
    private static uint Checksum(ReadOnlySpan<byte> table, bool isHead)
    {
        uint sum = 0;
        for (var i = 0; i < table.Length; i += 4)
        {
            uint word = 0;
            for (var k = 0; k < 4; k++)
            {
                word = (word << 8) | (i + k < table.Length ? table[i + k] : 0u);
            }

            if (!(isHead && i == 8))
            {
                sum += word;
            }
        }

        return sum;
    }
}
