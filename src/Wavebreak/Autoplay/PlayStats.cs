using System.Text.Json.Nodes;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak;

/// <summary>
/// What a run of the play scene achieved, read from the game as a player would see it: level, kills,
/// whether the character died, the largest crowd, and the currencies gained since the profile was applied.
/// Sampled every frame, captured before the scene unloads.
/// </summary>
public sealed class PlayStats
{
    private static readonly ItemCode[] Currencies = [ItemCode.GoldOre, ItemCode.DiamondOre, ItemCode.GreenItemOre];
    private readonly int[] baseline = new int[Currencies.Length];
    private readonly int[] gained = new int[Currencies.Length];
    private bool hasBaseline;
    private bool seenPlay;
    private int level;
    private int kills;
    private bool died;
    private int peakLiveEnemies;

    public void Sample()
    {
        var game = GameController.Instance;
        if (game == null)
        {
            return;
        }

        seenPlay = true;
        if (!hasBaseline && game.ProfileApplied)
        {
            for (var i = 0; i < Currencies.Length; i++)
            {
                baseline[i] = game.GetMoneyFromCurrentPlayer(Currencies[i]);
            }

            hasBaseline = true;
        }

        peakLiveEnemies = Math.Max(peakLiveEnemies, EnemySpawner.Instance?.SpawnedCount ?? 0);
        level = game.Level_Current;
        kills = game.GetCountEnemyDead();
        died = PlayerManager.Instance?.CurrentPlayer?.PlayerDamReceiver?.ObjIsDead == true;
        if (hasBaseline)
        {
            for (var i = 0; i < Currencies.Length; i++)
            {
                gained[i] = game.GetMoneyFromCurrentPlayer(Currencies[i]) - baseline[i];
            }
        }
    }

    public void Write(JsonObject json)
    {
        if (!seenPlay)
        {
            return;
        }

        json["level"] = level;
        json["kills"] = kills;
        json["died"] = died;
        json["peakLiveEnemies"] = peakLiveEnemies;
        json["goldGained"] = gained[0];
        json["diamondsGained"] = gained[1];
        json["greenGained"] = gained[2];
    }
}
