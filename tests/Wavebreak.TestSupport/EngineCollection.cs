namespace Wavebreak.TestSupport;

/// <summary>
/// The engine's services are static, so tests that run a host run one at a time, in this collection. Each
/// test project declares it (xunit reads a collection's definition only from the tests' own assembly).
/// </summary>
public static class EngineCollection
{
    public const string Name = "engine";
}
