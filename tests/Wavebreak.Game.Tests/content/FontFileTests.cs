/*
 * Checks font validation at two levels: FontFile.Check called directly on a file, and a headless
 * GameRunner run that has to refuse it. Both theories get their file from Plant, which copies or
 * damages the shipped font inside a temporary directory made for that one case. FontFile.FilePath
 * is static, so Dispose puts the default back before the directory goes.
 */
using Wavebreak.Engine;

namespace Wavebreak.Game.Tests;

/// <summary>The shipped font is checked whole at start-up; a bad one stops the run with one line and code 13.</summary>
[Collection(EngineCollection.Name)]
public sealed class FontFileTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "wb-font-" + Guid.NewGuid().ToString("N"));

    public FontFileTests() => Directory.CreateDirectory(dir);

    public enum Fault
    {
        None,
        Missing,
        Empty,
        NotAFont,
        CutInTheDirectory,
        CutInTheGlyphs,
        OneByteChanged,
    }

    public void Dispose()
    {
        FontFile.FilePath = FontFile.DefaultPath;
        SaveFile.Forget();
        Directory.Delete(dir, recursive: true);
    }

    [Theory]
    [InlineData(Fault.None, "")]
    [InlineData(Fault.Missing, "missing")]
    [InlineData(Fault.Empty, "too short")]
    [InlineData(Fault.NotAFont, "not a TrueType")]
    [InlineData(Fault.CutInTheDirectory, "table directory is cut short")]
    [InlineData(Fault.CutInTheGlyphs, "past the end")]
    [InlineData(Fault.OneByteChanged, "checksum")]
    public void TheCheckFindsWhatIsWrong(Fault fault, string reasonPart)
    {
        var path = Plant(fault);

        var sound = FontFile.Check(path, out var reason);

        Assert.Equal(fault == Fault.None, sound);
        Assert.Contains(reasonPart, reason);
    }

    [Theory]
    [InlineData(Fault.Missing)]
    [InlineData(Fault.OneByteChanged)]
    public void ARunWithABadFontEndsInOneLineAndItsCode(Fault fault)
    {
        FontFile.FilePath = Plant(fault);
        using var console = new ConsoleCapture();

        // The data directory sits inside the test's own, so the save-file check below sees this
        // run alone and Dispose clears it.
        var code = new GameRunner(new RunOptions { Headless = true, DataDir = Path.Combine(dir, "data"), QuitAfter = 0.5f }).Run();

        Assert.Equal(ExitCode.Font, code);
        var line = Assert.Single(console.ErrorLines);
        Assert.StartsWith($"wavebreak: the font {FontFile.FilePath} cannot be used: ", line);
        // No save file means the run stopped before it wrote a profile.
        Assert.False(File.Exists(Path.Combine(dir, "data", SaveManager.FileName)));
    }

    private string Plant(Fault fault)
    {
        var font = File.ReadAllBytes(FontFile.DefaultPath);
        var path = Path.Combine(dir, "font.ttf");
        switch (fault)
        {
            case Fault.None:
                File.WriteAllBytes(path, font);
                break;
            case Fault.Missing:
                // Nothing is written: the directory is new for each case, so the returned path
                // names no file.
                break;
            case Fault.Empty:
                File.WriteAllBytes(path, []);
                break;
            case Fault.NotAFont:
                File.WriteAllText(path, "<html>404 not found</html>");
                break;
            case Fault.CutInTheDirectory:
                // A TrueType header takes 12 bytes and each directory entry 16, so 40 bytes end 12
                // bytes into the second entry.
                File.WriteAllBytes(path, font[..40]);
                break;
            case Fault.CutInTheGlyphs:
                // Half the file keeps the directory whole, but tables it lists now reach beyond
                // the last byte.
                File.WriteAllBytes(path, font[..(font.Length / 2)]);
                break;
            case Fault.OneByteChanged:
                // Flipping one bit leaves the length and layout alone, so the damage shows in a
                // checksum.
                font[font.Length / 2] ^= 0x40;
                File.WriteAllBytes(path, font);
                break;
        }

        return path;
    }
}
