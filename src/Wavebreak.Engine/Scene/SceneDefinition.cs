namespace Wavebreak.Engine;

/// <summary>A scene of the build list: its name and the builder that lays out its objects.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);
