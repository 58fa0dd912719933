using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak;

/// <summary>
/// Picks a row of the level-up offer once it has zoomed in: the first skill of a fixed liking that is
/// offered (blades, then rockets, strikes, and the first tier), as a player with a favourite build would;
/// a maxed skill is passed over.
/// </summary>
internal sealed class SkillOfferChooser : IAutoplayChooser
{
    private const float SettleSeconds = 1.0f;
    private const float AfterTapSeconds = 2.5f;
    private static readonly int[] Liking = [5, 4, 6, 3, 1, 2];

    private float shownFor;
    private float quietFor = AfterTapSeconds;

    public int Chosen { get; private set; }

    public Vector2? PointToTap()
    {
        var dt = Time.DeltaTime;
        quietFor += dt;
        var content = SkillChoiceUISpawner.Instance?.Holder;
        if (content == null || !content.SceneObject.ActiveInHierarchy || quietFor < AfterTapSeconds)
        {
            shownFor = 0f;
            return null;
        }

        var row = PreferredRow(content);
        if (row == null)
        {
            shownFor = 0f;
            return null;
        }

        shownFor += dt;
        if (shownFor < SettleSeconds)
        {
            return null;
        }

        shownFor = 0f;
        quietFor = 0f;
        Chosen++;
        return ButtonTap.ScreenPointOf(row);
    }

    private static BtnSkillChoice? PreferredRow(Transform content)
    {
        BtnSkillChoice? best = null;
        var bestRank = int.MaxValue;
        for (var i = 0; i < content.ChildCount; i++)
        {
            var child = content.GetChild(i).SceneObject;
            // A maxed skill's row is still shown but takes no tap.
            if (!child.ActiveInHierarchy || child.GetComponent<BtnSkillChoice>() is not { SkillChoiceInfSO: { } skill } row
                || skill.Level_Current >= skill.LevelMax)
            {
                continue;
            }

            var rank = Array.IndexOf(Liking, RecordNaming.GetNumber(skill.Name));
            rank = rank < 0 ? Liking.Length : rank;
            if (rank < bestRank)
            {
                bestRank = rank;
                best = row;
            }
        }

        return best;
    }
}
