using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The effect pool: area blasts, the level-up glow and the upgrade fireworks. Effects drawn as UI (the
/// fireworks, which must show over the store and backpack screens) go to the overlay holder; the rest
/// stay in the world.
/// </summary>
public class FXSpawner : Spawner
{
    public const string boom_01 = "FX_Boom_01";
    public const string playerLevelUp = "FX_Player_Level_Up";
    public const string upgradeSucces_01 = "FX_Upgrade_Success_01";
    public const string upgradeSucces_02 = "FX_Upgrade_Success_02";
    public const string upgradeSucces_03 = "FX_Upgrade_Success_03";

    private static readonly InstanceSlot<FXSpawner> Slot = new();

    public Transform? _holderOverlay;

    public static FXSpawner? Instance => Slot.Value;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    protected override void LoadHolder()
    {
        base.LoadHolder();
        LoadChild(ref _holderOverlay, Transform, "HolderOverlay");
    }

    public override Transform Spawn(Transform prefab, Vector3 spawnPos, Quaternion rotation)
    {
        var copy = base.Spawn(prefab, spawnPos, rotation);
        if (_holderOverlay != null && copy is RectTransform)
        {
            copy.SetParent(_holderOverlay, true);
        }

        return copy;
    }
}
