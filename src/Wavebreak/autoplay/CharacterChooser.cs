using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak;

/// <summary>
/// On the character screen: taps the row of the character with the highest level (the first in catalog
/// order on a tie), presses USE, then goes home, once per visit. Each step waits a moment, as a player's would.
/// </summary>
internal sealed class CharacterChooser : IAutoplayChooser
{
    private const float StepSeconds = 0.6f;

    private CharacterController? visit;
    private int step;
    private float waited;

    public Vector2? PointToTap()
    {
        var ctrl = CharacterController.Instance;
        var holder = CharacterUiSpawner.Instance?.Holder;
        if (ctrl == null || holder == null || holder.ChildCount == 0)
        {
            return null;
        }

        if (!ReferenceEquals(ctrl, visit))
        {
            (visit, step, waited) = (ctrl, 0, 0f);
        }

        waited += Time.DeltaTime;
        if (waited < StepSeconds)
        {
            return null;
        }

        waited = 0f;
        Component? target = step switch
        {
            0 => RowOf(Highest(ctrl.List_Player_SO), holder),
            1 => Scene.FindFirstObjectByType<BtnSelectedPlayerUsing>(),
            2 => Scene.FindFirstObjectByType<ButtonExitScene>(),
            _ => null,
        };
        step++;
        return target == null ? null : ButtonTap.ScreenPointOf(target);
    }

    public static PlayerSO? Highest(IReadOnlyList<PlayerSO> catalog)
    {
        PlayerSO? best = null;
        foreach (var record in catalog)
        {
            if (best == null || record.Level_Player_Current > best.Level_Player_Current)
            {
                best = record;
            }
        }

        return best;
    }

    private static BtnUICharacter? RowOf(PlayerSO? record, Transform holder) =>
        ButtonTap.RowIn<BtnUICharacter>(holder, row => ReferenceEquals(row.PlayerSOButton, record));
}
