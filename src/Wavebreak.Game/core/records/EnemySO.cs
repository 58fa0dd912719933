namespace Wavebreak.Game;

/// <summary>An enemy or a boss.</summary>
public class EnemySO : MovableObjSO
{
    /// <summary>Decides at which levels the enemy is spawned.</summary>
    public ObjRank ObjRank;

    public float Damage_Attack;

    public float HpMax;

    public List<ItemDropRate> DropList = [];
}
