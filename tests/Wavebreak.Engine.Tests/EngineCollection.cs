namespace Wavebreak.Engine.Tests;

/// <summary>The engine's services are static; tests that run a host run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class EngineCollection
{
    public const string Name = "engine";
}
