using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>An enemy or a boss.</summary>
public class EnemySO : MovableObjSO
{
    /// <summary>Decides at which levels the enemy is spawned.</summary>
    public ObjRank ObjRank;

    [NotNegative]
    public float Damage_Attack;

    [Positive]
    public float HpMax;

    public List<ItemDropRate> DropList = [];
}
