/*
 * Checks how failures become one line for the user. Refusal.Reason words an exception, Refusal.Of
 * puts the program's name before a line, and DisplayCheck.Refusal names an unusable session or
 * returns null. The inputs are plain values, so no display is needed.
 */
using System.Text.Json;

namespace Wavebreak.Game.Tests;

public sealed class RefusalTests
{
    public static TheoryData<Exception, string> Reasons => new()
    {
        { ReadJson("{\n  \"a\": ,\n}"), "not valid JSON at line 2" },
        { new InvalidDataException("The archive entry was compressed using an unsupported compression method."), "the file is damaged or not in the expected format" },
        { new UnauthorizedAccessException("Access to the path '/x' is denied."), "permission denied" },
        { new IOException("No space left on device : '/x'\nsecond line."), "No space left on device : '/x', second line" },
    };

    [Theory]
    [MemberData(nameof(Reasons))]
    public void AReasonIsOneLineInPlainWords(Exception e, string reason)
    {
        Assert.Equal(reason, Refusal.Reason(e));
    }

    /// <summary>
    /// "No" loses its capital but DISPLAY keeps its own, and an existing prefix is not doubled.
    /// </summary>
    [Theory]
    [InlineData("No display: neither DISPLAY nor WAYLAND_DISPLAY is set", "wavebreak: no display: neither DISPLAY nor WAYLAND_DISPLAY is set")]
    [InlineData("wavebreak: the recording x: cannot be read", "wavebreak: the recording x: cannot be read")]
    [InlineData("DISPLAY is wrong", "wavebreak: DISPLAY is wrong")]
    public void ALineFromAnotherLayerReadsAsEveryRefusal(string line, string expected)
    {
        Assert.Equal(expected, Refusal.Of(ExitCode.NoDisplay, line).Line);
    }

    /// <summary>
    /// An empty DISPLAY counts as unset; a filled one is enough, with or without Wayland.
    /// </summary>
    [Theory]
    [InlineData(null, null, "neither DISPLAY nor WAYLAND_DISPLAY")]
    [InlineData("", "wayland-0", "Wayland session \"wayland-0\" has no X server")]
    [InlineData(":0", "wayland-0", null)]
    [InlineData(":99", null, null)]
    public void ASessionTheWindowCannotUseIsNamedBeforeXIsAsked(string? display, string? wayland, string? named)
    {
        var line = Wavebreak.Desktop.DisplayCheck.Refusal(display, wayland);

        if (named == null)
        {
            Assert.Null(line);
        }
        else
        {
            Assert.Contains(named, line);
            Assert.DoesNotContain("\"\"", line);
        }
    }

    private static Exception ReadJson(string text)
    {
        try
        {
            JsonDocument.Parse(text);
        }
        catch (JsonException e)
        {
            return e;
        }

        throw new InvalidOperationException("the text parsed");
    }
}
