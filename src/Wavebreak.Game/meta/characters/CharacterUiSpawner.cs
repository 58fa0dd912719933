using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>The character rows' pool. Rows are never given back; the list is built once per visit.</summary>
public class CharacterUiSpawner : Spawner
{
    public const string btnPlayerRep = "btnCharacter_Prefab";

    private static readonly InstanceSlot<CharacterUiSpawner> Slot = new();

    public UICharacterOverall? _uiCharacterOverall;

    public static CharacterUiSpawner? Instance => Slot.Value;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    /// <summary>The list root first: the holder is its content.</summary>
    protected override void LoadComponents()
    {
        LoadUICharacterOverall();
        base.LoadComponents();
    }

    protected virtual void LoadUICharacterOverall() => LoadOnParent(ref _uiCharacterOverall);

    protected override void LoadHolder()
    {
        if (IsUnset(_holder))
        {
            _holder = _uiCharacterOverall?.Content ?? _holder;
        }
    }

    /// <summary>A row at the origin with no rotation; the list's layout places it.</summary>
    public virtual Transform? SpawnRow() => Spawn(btnPlayerRep, Vector3.Zero, Quaternion.Identity);
}
