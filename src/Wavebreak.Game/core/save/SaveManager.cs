using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Reads and writes the profile file and moves values between its graph and the live records. One per
/// scene, registered when created. The profile controller reads the file on its first frame; the profile is
/// written when this component is disabled (every scene change, the end of the application), when the
/// application quits, and when a character is chosen.
/// What happens on disk, and when a read or a write fails, is <see cref="SaveFile"/>'s.
/// </summary>
public class SaveManager : BaseBehaviour, IApplicationQuit
{
    public const string FileName = SaveFile.FileName;

    private static readonly InstanceSlot<SaveManager> Slot = new();

    public static SaveManager? Instance => Slot.Value;

    public static string FilePath => SaveFile.Current.Path;

    /// <summary>The file side: opening, atomic writes, keeping an undecodable file aside, failures.</summary>
    public static SaveFile OnDisk => SaveFile.Current;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SaveGame();
    }

    public virtual void OnApplicationQuit() => SaveGame();

    /// <summary>The stored graph, or null when there is no file or it cannot be used (see <see cref="SaveFile"/>).</summary>
    public virtual DataManager? ReadDataManager()
    {
        var dataManager = OnDisk.Read();
        if (dataManager != null)
        {
            EarlierWeaponNames.Apply(dataManager);
        }

        return dataManager;
    }

    public virtual void SaveDataManager(DataManager dataManager) => OnDisk.Write(dataManager);

    /// <summary>
    /// With <paramref name="useSave"/> true the live records flow into the graph (before a write); with
    /// false the graph flows into the records (after a read); each list as <see cref="SaveTransfers"/> says.
    /// </summary>
    public virtual void SetValueForEquipmentSO(DataManager dataManager, bool useSave)
    {
        var ctrl = MySystemCtrl.InstanceMySystemCtrl;
        if (ctrl == null)
        {
            Log.Error("SaveManager: no MySystemCtrl in the scene, nothing transferred");
            return;
        }

        foreach (var transfer in SaveTransfers.All)
        {
            transfer.Transfer(ctrl, dataManager, useSave);
        }

        if (GetRunSeconds() is float seconds)
        {
            dataManager.LongestTimeSur = Math.Max(dataManager.LongestTimeSur, seconds);
        }

        if (useSave && GetMusicSwitch() is bool music)
        {
            dataManager.TurnOnSoundBG = music;
        }
    }

    /// <summary>The stored graph brought up to date with the live records; null when there is nothing to save.</summary>
    public virtual DataManager? ProcessSaveDataManager()
    {
        var dataManager = ReadDataManager();
        if (dataManager == null)
        {
            return null;
        }

        var ctrl = MySystemCtrl.InstanceMySystemCtrl;
        if (ctrl == null)
        {
            Log.Error("SaveManager: no MySystemCtrl in the scene, the profile is not saved");
            return null;
        }

        dataManager.NameSO_PlayerUsing = ctrl.GetPlayerUsing()?.Name ?? dataManager.NameSO_PlayerUsing;
        dataManager.NameSO_WeaponSpawn = ctrl.WeaponInfSO_Using?.Name ?? dataManager.NameSO_WeaponSpawn;
        dataManager.NameSO_ArmorUse = ctrl.ArmorInfSO_Using?.Name ?? dataManager.NameSO_ArmorUse;
        dataManager.NameSO_GlovesUse = ctrl.GlovesInfSO_Using?.Name ?? dataManager.NameSO_GlovesUse;
        dataManager.NameSO_BootsUse = ctrl.BootsInfSO_Using?.Name ?? dataManager.NameSO_BootsUse;
        SetValueForEquipmentSO(dataManager, true);
        return dataManager;
    }

    public virtual void SaveGame()
    {
        var dataManager = ProcessSaveDataManager();
        if (dataManager != null)
        {
            SaveDataManager(dataManager);
        }
    }

    /// <summary>Seconds of the run in progress, when a run controller is registered.</summary>
    protected virtual float? GetRunSeconds() => GameController.Instance?.GetTimeSinceLevelLoad();

    /// <summary>The music manager's switch, once it holds the profile's value; until then the stored one is kept.</summary>
    protected virtual bool? GetMusicSwitch() => SoundBGManager.Instance is { SwitchCopied: true } music ? music.TurnOnSoundBG : null;
}
