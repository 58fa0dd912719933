namespace Wavebreak.Game;

/// <summary>The effect pool: area blasts, the level-up glow and the upgrade fireworks.</summary>
public class FXSpawner : Spawner
{
    public const string boom_01 = "FX_Boom_01";
    public const string playerLevelUp = "FX_Player_Level_Up";
    public const string upgradeSucces_01 = "FX_Upgrade_Success_01";
    public const string upgradeSucces_02 = "FX_Upgrade_Success_02";
    public const string upgradeSucces_03 = "FX_Upgrade_Success_03";

    private static readonly InstanceSlot<FXSpawner> Slot = new();

    public static FXSpawner? Instance => Slot.Value;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }
}
