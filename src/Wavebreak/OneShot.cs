using Wavebreak.Content;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak;

/// <summary>The options that do one thing and exit without opening a run: the scene list, the content check, the desktop files.</summary>
internal static class OneShot
{
    /// <summary>The exit code of the one thing asked for, or null when the command line asks for a run.</summary>
    public static int? Run(RunOptions options)
    {
        if (options.ListScenes)
        {
            return ListScenes();
        }

        if (options.CheckContent)
        {
            return CheckContent();
        }

        if (options.ExportDesktop != null)
        {
            return DesktopInstall.Export(options.ExportDesktop);
        }

        return options.InstallDesktop ? DesktopInstall.Install() : null;
    }

    private static int ListScenes()
    {
        using var lister = new EngineHost(GameFacts.ReferenceResolution);
        BuildScenes.Register(lister);
        foreach (var s in lister.BuildList)
        {
            Console.WriteLine(s.Name);
        }

        return ExitCode.Ok;
    }

    private static int CheckContent()
    {
        if (!GameContent.Prepare(out var error))
        {
            return Refusal.Of(ExitCode.Content, error).Report();
        }

        GameContent.PaintArt();

        Console.WriteLine($"Content: {Resources.LoadedCount} records checked, no faults");
        return ExitCode.Ok;
    }
}
