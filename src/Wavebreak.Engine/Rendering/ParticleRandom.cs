namespace Wavebreak.Engine;

/// <summary>
/// The particles' own random numbers, so effects never shift the game's seeded sequence (a run replays the
/// same whether or not anything is drawn).
/// </summary>
internal struct ParticleRandom(uint seed)
{
    private uint state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>A float in [0, 1).</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) / 16777216f;
    }

    public float Range(float min, float max) => min + (max - min) * Next();
}
