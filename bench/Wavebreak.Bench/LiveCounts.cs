/*
 * Tallies how crowded the running scene is, by reading the live counters of its spawners and the
 * host's sprite list. A caller calls Sample once for each frame it wants counted, then Json for
 * the figures so far. Both work by position, so an index passed to Add has to match that entry's
 * place in Names.
 */
using System.Globalization;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Bench;

/// <summary>Live copies of the play scene's pools and the sprites on show, as means and peaks over the sampled frames.</summary>
public sealed class LiveCounts
{
    private readonly long[] sums = new long[Names.Length];
    private readonly int[] peaks = new int[Names.Length];
    private long samples;

    private static readonly string[] Names = ["Enemies", "Projectiles", "Skills", "Pickups", "Numbers", "Effects", "Sprites"];

    public void Sample()
    {
        samples++;
        Add(0, EnemySpawner.Instance?.SpawnedCount ?? 0);
        Add(1, WeaponSpawner.Instance?.SpawnedCount ?? 0);
        Add(2, SkillChoiceSpawner.Instance?.SpawnedCount ?? 0);
        Add(3, ItemDropSpawner.Instance?.SpawnedCount ?? 0);
        Add(4, TextDropSpawner.Instance?.SpawnedCount ?? 0);
        Add(5, FXSpawner.Instance?.SpawnedCount ?? 0);
        // A spawner or host that is absent adds 0 here, yet the sample still counts, which lowers
        // that mean.
        Add(6, EngineHost.Current?.Presentation.SpriteRenderers.Count ?? 0);
    }

    /// <summary>"meanLiveEnemies":…,"peakLiveEnemies":…, and so on, without braces.</summary>
    public string Json()
    {
        var parts = new string[Names.Length * 2];
        for (var i = 0; i < Names.Length; i++)
        {
            // Guards the division when nothing was sampled. Otherwise counts of 2, 4 and 9 give a
            // mean of 5.0 and a peak of 9.
            var mean = samples == 0 ? 0 : (double)sums[i] / samples;
            parts[i * 2] = string.Create(CultureInfo.InvariantCulture, $"\"meanLive{Names[i]}\":{mean:F1}");
            parts[(i * 2) + 1] = string.Create(CultureInfo.InvariantCulture, $"\"peakLive{Names[i]}\":{peaks[i]}");
        }

        return string.Join(",", parts);
    }

    private void Add(int index, int value)
    {
        sums[index] += value;
        peaks[index] = Math.Max(peaks[index], value);
    }
}
