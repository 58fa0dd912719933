using System.Numerics;

namespace Wavebreak.Game.Tests;

/// <summary>What the comfort settings change in a run: the floating numbers, the hurt blink, the level-up glow.</summary>
[Collection(EngineCollection.Name)]
public sealed class ComfortSettingsTests
{
    /// <summary>The settings, whether a hit shows its number, whether the hurt blink goes dark between blinks, the glow's opacity.</summary>
    [Theory]
    [InlineData(false, true, true, true, 1f)]
    [InlineData(true, true, true, false, GameSettings.SoftFlashShare)]
    [InlineData(false, false, false, true, 1f)]
    public void AHitAndALevelUpLookAsTheSettingsSay(bool reduceFlashes, bool damageNumbers, bool numberShown, bool blinks, float glowAlpha)
    {
        var previous = (Settings.Current, Settings.File);
        Settings.Use(new GameSettings { ReduceFlashes = reduceFlashes, DamageNumbers = damageNumbers }, null);
        try
        {
            using var play = new PlayFixture();
            play.Start();
            var flash = play.Player.SceneObject.GetComponentInChildren<SpriteFlash>(true)!;
            var body = flash._renderer!;
            var rest = body.Color;
            var health = play.Player.PlayerDamReceiver!;
            var hp = health.CurrentHp;

            health.DeductHP(1f);
            var darkMidFlash = false;
            var deepest = 0f;
            while (flash.IsFlashing)
            {
                deepest = MathF.Max(deepest, Distance(body.Color, rest));
                play.Engine.Host.Frame();
                darkMidFlash |= flash.IsFlashing && body.Color == rest;
            }

            Assert.Equal(hp - 1f, health.CurrentHp);
            Assert.Equal(numberShown, ActiveNumbers() > 0);
            Assert.Equal(blinks, darkMidFlash);
            // The hurt tint takes away 1.35 of the three channels in full; a soft one about a third of that.
            Assert.InRange(deepest, reduceFlashes ? 0.2f : 1.2f, reduceFlashes ? 0.6f : 1.5f);
            Assert.Equal(rest, body.Color);

            var glow = FXSpawner.Instance!.Spawn(FXSpawner.playerLevelUp, Vector3.Zero, Quaternion.Identity)!;
            glow.SceneObject.SetActive(true);
            Assert.Equal(glowAlpha, glow.Find("Model")!.SceneObject.GetComponent<SpriteRenderer>()!.Color.A, 3);
        }
        finally
        {
            Settings.Use(previous.Current, previous.File);
        }
    }

    /// <summary>With colour assist the character's hurt and heal numbers carry a sign as well as their colour.</summary>
    [Theory]
    [InlineData(false, "1", "100")]
    [InlineData(true, "-1", "+100")]
    public void WithColourAssistTheCharactersNumbersCarryASign(bool assist, string hurt, string heal)
    {
        var previous = (Settings.Current, Settings.File);
        Settings.Use(new GameSettings { ColourAssist = assist }, null);
        try
        {
            using var play = new PlayFixture();
            play.Start();
            var health = play.Player.PlayerDamReceiver!;

            health.DeductHP(1f);
            play.Engine.Host.Frame();
            health.UpdateHealthyWhenUpLevel();
            play.Engine.Host.Frame();

            Assert.Equal([hurt, heal], Numbers());
        }
        finally
        {
            Settings.Use(previous.Current, previous.File);
        }
    }

    /// <summary>The floating numbers showing now, oldest first.</summary>
    private static List<string> Numbers()
    {
        var holder = TextDropSpawner.Instance!.Transform.Find("Holder")!;
        return Enumerable.Range(0, holder.ChildCount).Select(i => holder.GetChild(i).SceneObject).Where(o => o.ActiveSelf)
            .Select(o => o.GetComponentInChildren<Text>()!.Content).ToList();
    }

    private static int ActiveNumbers()
    {
        var holder = TextDropSpawner.Instance!.Transform.Find("Holder")!;
        return Enumerable.Range(0, holder.ChildCount).Count(i => holder.GetChild(i).SceneObject.ActiveSelf);
    }

    private static float Distance(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);
}
