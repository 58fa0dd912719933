using System.Diagnostics;

namespace Wavebreak.TestSupport;

/// <summary>What can stand at a path a program expects a small file at, made for real on the disk.</summary>
public enum OddFile
{
    /// <summary>Opening it for reading blocks until a writer comes, which none ever does.</summary>
    Fifo,

    /// <summary>Reads zeros without end.</summary>
    LinkToDevZero,

    Directory,

    /// <summary>A regular file of eight megabytes of spaces.</summary>
    Huge,
}

public static class OddFiles
{
    /// <summary>Every kind with a word the refusal of it must hold, as rows of a theory.</summary>
    public static IEnumerable<object[]> WithReasons =>
    [
        [OddFile.Fifo, "not a regular file"],
        [OddFile.LinkToDevZero, "not a regular file"],
        [OddFile.Directory, "a directory"],
        [OddFile.Huge, "larger than"],
    ];

    public static void Make(string path, OddFile kind)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        switch (kind)
        {
            case OddFile.Fifo:
                using (var mkfifo = Process.Start("mkfifo", path))
                {
                    mkfifo.WaitForExit();
                }

                break;
            case OddFile.LinkToDevZero:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case OddFile.Directory:
                Directory.CreateDirectory(path);
                break;
            case OddFile.Huge:
                File.WriteAllText(path, new string(' ', 8 << 20));
                break;
        }
    }
}
