/*
 * Checks the synthesized clips as plain sample arrays: level, silent ends for effects and a smooth
 * loop for music. Tests call SoundLibrary.SynthesizeAll first, then read clips from its result or
 * by name from AudioClips. Effects and the two music names feed the theories, so a clip added to
 * the list is covered by them.
 */
using Wavebreak.Content;
using Wavebreak.Engine;

namespace Wavebreak.Game.Tests;

public class SoundLibraryTests
{
    private static readonly string[] Effects =
    [
        "Hit", "EnemyDeath", "Loot", "LootGem", "LevelUp", "SkillChosen", "Upgrade", "Button", "BossWarning", "BossArrival",
        "PlayerHurt", "ShotKunai", "ShotSword", "ShotGun", "ShotGatling", "StingWin", "StingLose",
    ];

    public static TheoryData<string> AllNames() => [.. Effects, "Music_BG", "Music_Menu"];

    public static TheoryData<string> MusicNames() => ["Music_BG", "Music_Menu"];

    public static TheoryData<string> EffectNames() => [.. Effects];

    [Theory]
    [MemberData(nameof(AllNames))]
    public void ClipIsRegisteredAudibleAndWithinFullScale(string name)
    {
        SoundLibrary.SynthesizeAll();

        var clip = AudioClips.Get(name);
        Assert.NotNull(clip);
        Assert.NotEmpty(clip.Samples);
        Assert.All(clip.Samples, s => Assert.True(float.IsFinite(s) && s >= -1f && s <= 1f));
        Assert.True(clip.Samples.Max(Math.Abs) > 0.1f, name + " is nearly silent");
    }

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void EffectStartsAndEndsAtSilenceSoItDoesNotClick(string name)
    {
        // Single also fails when the name is missing from the set or appears twice.
        var samples = SoundLibrary.SynthesizeAll().Single(c => c.Name == name).Samples;

        Assert.InRange(Math.Abs(samples[0]), 0f, 0.02f);
        Assert.InRange(Math.Abs(samples[^1]), 0f, 0.02f);
    }

    [Theory]
    [MemberData(nameof(MusicNames))]
    public void MusicLastsAtLeastThirtySecondsAndLoopsWithoutAJump(string name)
    {
        SoundLibrary.SynthesizeAll();
        var music = AudioClips.Get(name)!;
        var s = music.Samples;

        Assert.True(music.Length >= 30f, $"music is {music.Length} s");
        // When the track loops, the last sample is followed by the first, so that jump is heard
        // like any other step. It may not exceed the largest step inside the music, and the fixed
        // cap of 0.05 still applies if the music itself has large steps.
        var largestStep = 0f;
        for (var i = 1; i < s.Length; i++)
        {
            largestStep = Math.Max(largestStep, Math.Abs(s[i] - s[i - 1]));
        }

        var seam = Math.Abs(s[0] - s[^1]);
        Assert.True(seam <= largestStep, $"loop seam {seam} exceeds the largest step inside the music {largestStep}");
        Assert.True(seam < 0.05f, $"loop seam {seam}");
    }

    /// <summary>
    /// Compares references: the second call must return the very same collection, which lets the
    /// other tests synthesize repeatedly.
    /// </summary>
    [Fact]
    public void SynthesizingAgainReturnsTheSameClips() =>
        Assert.Same(SoundLibrary.SynthesizeAll(), SoundLibrary.SynthesizeAll());
}
