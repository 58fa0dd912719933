/*
 * Checks the numbers that a difficulty or the boss trial gives to a run: spawn interval, enemy
 * ceiling, burst damage, gold and starting level. The scene tests put a RunChoice in the static
 * Current before they build an EnemyScene, because the scene starts from that choice. PurseBonus
 * is tested on its own, without a scene. Dispose sets Current back to Classic so that the choice
 * does not reach other tests.
 */
using System.Numerics;

namespace Wavebreak.Game.Tests;

/// <summary>Each difficulty's numbers as the run meets them: the wave timer and ceiling, an enemy's burst, a pick-up.</summary>
[Collection(EngineCollection.Name)]
public sealed class DifficultyTests : IDisposable
{
    public void Dispose() => RunChoice.Current = RunChoice.Classic;

    /// <summary>
    /// Columns are difficulty, level reached, seconds between spawns and enemy ceiling. Classic and
    /// Relaxed begin alike and part later, while Hard begins faster and ends at Classic's numbers.
    /// </summary>
    public static TheoryData<Difficulty, int, float, int> WavesByDifficulty => new()
    {
        { Difficulty.Classic, 1, 1.7f, 30 },
        { Difficulty.Classic, 20, 0.18f, 150 },
        { Difficulty.Relaxed, 1, 1.7f, 30 },
        { Difficulty.Relaxed, 20, 0.3f, 60 },
        { Difficulty.Hard, 1, 1.1f, 90 },
        { Difficulty.Hard, 5, 0.5f, 150 },
        { Difficulty.Hard, 20, 0.18f, 150 },
    };

    [Theory]
    [MemberData(nameof(WavesByDifficulty))]
    public void TheWavesStartAndTightenByTheDifficultysNumbers(Difficulty difficulty, int level, float interval, int ceiling)
    {
        RunChoice.Current = new RunChoice(RunMode.Classic, difficulty, DateOnly.MinValue);
        using var scene = new EnemyScene(waves: true);

        // Levels are fed one by one, as each step tightens the last. Level 1 skips the loop and
        // shows the starting numbers.
        for (var l = 2; l <= level; l++)
        {
            scene.Waves.UpdateDataAfterLevelGameUp(l);
        }

        // Only the waves were told of the new levels, so the run itself still stands at 1.
        Assert.Equal(1, scene.Run.Level_Current);
        Assert.Equal(interval, scene.Waves._Timer_RandomDelay, 4);
        Assert.Equal(ceiling, scene.Waves._randomLimit);
    }

    [Theory]
    [InlineData(Difficulty.Classic, 15f, 4)]
    [InlineData(Difficulty.Relaxed, 10.5f, 4)]
    [InlineData(Difficulty.Hard, 15f, 5)]
    public void ABurstOnTheCharacterAndAPickUpPayByTheDifficulty(Difficulty difficulty, float burst, int gold)
    {
        RunChoice.Current = new RunChoice(RunMode.Classic, difficulty, DateOnly.MinValue);
        using var scene = new EnemyScene();
        var record = new ItemProfileSO { Name = "Item_01", ItemCode = ItemCode.GoldOre };
        var purse = new SceneObject("Inventory").AddComponent<Inventory>();
        purse.Items.Add(record);

        scene.SpawnChasing("Enemy_04", new Vector3(0.5f, 0, 0));
        scene.Fx.Host.RunSeconds(1);
        purse.AddItemDropInScene(ItemCode.GoldOre, new ItemInventory(ItemCode.GoldOre, 4));

        // Relaxed brings the burst from 15 down to 10.5, and Hard pays 5 gold for a pick-up of 4.
        Assert.Equal(burst, FXSpawner.Instance!.Holder!.GetChild(0).SceneObject.GetComponentInChildren<FXDamSender>()!._damage);
        Assert.Equal(gold, record.Count);
    }

    [Theory]
    [InlineData(25, new[] { 1, 1, 1, 1, 3, 1 }, new[] { 1, 1, 1, 2, 3, 2 })]
    [InlineData(-50, new[] { 1, 1, 3, 1 }, new[] { 1, 0, 2, 0 })]
    [InlineData(0, new[] { 1, 2, 3 }, new[] { 1, 2, 3 })]
    public void TheBonusOfSmallPickUpsAddsUpToItsShareOverTheRun(int percent, int[] pickUps, int[] paid)
    {
        var bonus = new PurseBonus(percent);

        // Shares below one piece are carried over. At 25 percent four pick-ups of 1 add up to one
        // extra, so the fourth pays 2; the next 3 brings only 0.75 and pays 3, and the last 1
        // completes another piece and pays 2. At -50 the second pick-up completes a whole piece of
        // loss and pays 0.
        Assert.Equal(paid, pickUps.Select(n => bonus.Pay(ItemCode.GoldOre, n)));
        Assert.Equal(pickUps[0], bonus.Pay(ItemCode.DiamondOre, pickUps[0]));
    }

    [Fact]
    public void TheTrialStartsAtLevelTwentyFourWithAShortQuotaAndASmallCrowdAndTheBossComesNext()
    {
        RunChoice.Current = new RunChoice(RunMode.BossTrial, Difficulty.Classic, DateOnly.MinValue);
        using var scene = new EnemyScene(waves: true);

        Assert.Equal((24, 24), (scene.Run.Level_Current, scene.Run.Prerequisite()));
        Assert.Equal(2f, scene.Waves._Timer_RandomDelay, 4);
        Assert.Equal(10, scene.Waves._randomLimit);
        Assert.False(scene.Waves.isHaveBoss);

        // One level up brings the boss, yet the run is not won by reaching it.
        scene.Run.ProcessLevelGamePlayUpAfterUpgradeSkillChoice();
        Assert.Equal(25, scene.Run.Prerequisite());
        Assert.True(scene.Waves.isHaveBoss);
        Assert.False(scene.Run.RunWon);
    }
}
