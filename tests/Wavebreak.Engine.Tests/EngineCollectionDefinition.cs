namespace Wavebreak.Engine.Tests;

/// <summary>Runs the <see cref="EngineCollection"/> tests of this project alone, one at a time.</summary>
[CollectionDefinition(EngineCollection.Name, DisableParallelization = true)]
public sealed class EngineCollectionDefinition;
