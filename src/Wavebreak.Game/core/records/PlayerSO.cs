using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>A character.</summary>
public class PlayerSO : MovableObjSO
{
    public Sprite? ImagePlayerRepresent;

    /// <summary>Animations shown on the character screens.</summary>
    public AnimatorController? Animator_Represent;

    public Sprite? ImageHeadDelegate;

    /// <summary>Live: kills counted toward the character's next level.</summary>
    [NotNegative]
    public int Kill_Enemy;

    [Positive]
    public int Level_Max;

    /// <summary>Live.</summary>
    [NotNegative]
    public int Level_Player_Current;

    [Positive]
    public float BaseHp;

    public float HpMax
    {
        get
        {
            if (Level_Player_Current <= 0)
            {
                return 0;
            }

            var steps = Level_Player_Current - 1;
            return MathF.Pow(steps, 2) + (2 * steps) + BaseHp;
        }
    }
}
