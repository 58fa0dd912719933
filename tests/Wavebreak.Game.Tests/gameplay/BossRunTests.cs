using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

/// <summary>
/// The whole play scene with the autoplay bot choosing skills, and kills granted by script: the run reaches
/// the level-25 boss, the boss dies, and the run goes on to level 26.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class BossRunTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "wb-boss-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        Resources.Reset();
        if (Directory.Exists(dir))
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void AScriptedRunReachesTheFirstBossKillsItAndGoesOn()
    {
        Assert.True(GameContent.Prepare(out var error), error);
        Application.PersistentDataPath = dir;
        Directory.CreateDirectory(dir);
        using var fx = new EngineFixture();
        BuildScenes.Register(fx.Host);
        var chooser = new SkillOfferChooser();
        BotSetup.AttachToRun(fx.Host, chooser);
        fx.Host.LoadSceneNow(ScenePlayBuilder.SceneName);
        fx.Host.RunSeconds(1f);
        var game = GameController.Instance!;
        var receiver = PlayerManager.Instance!.CurrentPlayer!.PlayerDamReceiver!;
        var pool = EnemySpawner.Instance!;
        var bossSeen = false;
        var bossKilled = false;

        while (game.Level_Current < 26 && Time.TimeSinceLevelLoad < 1200f)
        {
            // The script stands in for a strong player: it keeps the character healthy and grants the kills.
            if (receiver.CurrentHp < receiver.MaxHP)
            {
                receiver.AddHP(receiver.MaxHP - receiver.CurrentHp);
            }

            var boss = LiveBoss(pool);
            bossSeen |= boss != null;
            if (boss != null)
            {
                boss.GetComponentInChildren<ObjDamagerReceiver>()!.DeductHP(1e7f);
                bossKilled = true;
            }
            else if (!game.PauseGame)
            {
                GrantKills(game, pool);
            }

            fx.Host.Frame();
        }

        Assert.True(bossSeen, "no boss came at level 25");
        Assert.True(bossKilled);
        Assert.True(game.Level_Current >= 26, $"stopped at level {game.Level_Current}");
        Assert.False(receiver.ObjIsDead);
        Assert.True(chooser.Chosen >= 25);
        Assert.DoesNotContain(fx.LogSink.Entries, e => e.Level == LogLevel.Error);
    }

    private static void GrantKills(GameController game, EnemySpawner pool)
    {
        var quota = game.Prerequisite();
        if (game.Level_Current % 25 != 0)
        {
            for (var i = 0; i < 10 && !game.PauseGame; i++)
            {
                game.AfterEnemyDespawn();
            }

            return;
        }

        // A boss level: the boss comes once one kill is left and the field is clear, so the script grants
        // kills up to that point and then really kills what is left on the field.
        if (game.CountEnemyDead + pool.SpawnedCount < quota - 1)
        {
            game.AfterEnemyDespawn();
            return;
        }

        var holder = pool.Holder!;
        for (var i = 0; i < holder.ChildCount; i++)
        {
            var enemy = holder.GetChild(i).SceneObject;
            if (enemy.ActiveInHierarchy)
            {
                enemy.GetComponentInChildren<ObjDamagerReceiver>()?.DeductHP(1e7f);
            }
        }
    }

    private static SceneObject? LiveBoss(EnemySpawner pool)
    {
        var holder = pool.Holder!;
        for (var i = 0; i < holder.ChildCount; i++)
        {
            var enemy = holder.GetChild(i).SceneObject;
            if (enemy.ActiveInHierarchy && enemy.Name.StartsWith("Boss_", StringComparison.Ordinal)
                && enemy.GetComponentInChildren<ObjDamagerReceiver>() is { ObjIsDead: false })
            {
                return enemy;
            }
        }

        return null;
    }
}
