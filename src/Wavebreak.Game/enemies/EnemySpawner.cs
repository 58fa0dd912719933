namespace Wavebreak.Game;

/// <summary>
/// The enemy pool. Every child of its holder is an enemy copy, live or idle, so targeting looks among the
/// active ones.
/// </summary>
public class EnemySpawner : Spawner
{
    private static readonly InstanceSlot<EnemySpawner> Slot = new();

    public static EnemySpawner? Instance => Slot.Value;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }
}
