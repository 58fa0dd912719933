using System.Globalization;
using Wavebreak.Content;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak;

/// <summary>The scene a run opens: <c>--scene</c> by name or build index, the recording's scene for a replay, else index 0.</summary>
internal static class SceneChoice
{
    public static int? Resolve(EngineHost host, string? scene)
    {
        if (string.IsNullOrEmpty(scene))
        {
            return 0;
        }

        if (int.TryParse(scene, NumberStyles.None, CultureInfo.InvariantCulture, out var byIndex))
        {
            return byIndex < host.BuildList.Count ? byIndex : null;
        }

        var index = host.IndexOfScene(scene);
        return index >= 0 ? index : null;
    }

    /// <summary>Whether a recording's scene is one this build can open, asked before anything else runs.</summary>
    public static bool Known(string? scene)
    {
        using var lister = new EngineHost(GameFacts.ReferenceResolution);
        BuildScenes.Register(lister);
        return Resolve(lister, scene) != null;
    }

    public static Refusal Unknown(EngineHost host, string scene) =>
        new(ExitCode.Usage, "--scene", $"no scene \"{scene}\"; scenes: {string.Join(", ", host.BuildList.Select(s => s.Name))}");
}
