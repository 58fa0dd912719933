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
    /// false the graph flows into the records (after a read). A record without an entry is reported and
    /// skipped; entries no record matches are left as they are.
    /// </summary>
    public virtual void SetValueForEquipmentSO(DataManager dataManager, bool useSave)
    {
        var ctrl = MySystemCtrl.InstanceMySystemCtrl;
        if (ctrl == null)
        {
            Log.Error("SaveManager: no MySystemCtrl in the scene, nothing transferred");
            return;
        }

        TransferMoneys(ctrl.List_Items_SO, dataManager.Moneys, useSave);
        TransferWeapons(ctrl.List_Weapon_SO, dataManager.AllDataWeapons, useSave);
        TransferLevels(ctrl.List_Armor_SO, dataManager.AllDataArmors, e => e.NameEquipment, (e, v) => e.Level_Current = v, e => e.Level_Current, useSave, "Armor");
        TransferLevels(ctrl.List_Gloves_SO, dataManager.AllDataGloves, e => e.NameEquipment, (e, v) => e.Level_Current = v, e => e.Level_Current, useSave, "Gloves");
        TransferLevels(ctrl.List_Boots_SO, dataManager.AllDataBoots, e => e.NameEquipment, (e, v) => e.Level_Current = v, e => e.Level_Current, useSave, "Boots");
        TransferPlayers(ctrl.List_Player_SO, dataManager.AllDataPlayer, useSave);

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

    private static void TransferMoneys(List<ItemProfileSO> records, List<ItemSaveGame> entries, bool useSave)
    {
        if (records.Count == 0)
        {
            Log.Error("Please reset get all SO Items");
            return;
        }

        foreach (var record in records)
        {
            var entry = entries.Find(e => e.ItemCode == record.ItemCode);
            if (entry == null)
            {
                Log.Error($"Please Add SO Item {record.ItemCode}");
                continue;
            }

            if (useSave)
            {
                entry.CountItem = record.Count;
            }
            else
            {
                record.Count = entry.CountItem;
            }
        }
    }

    private static void TransferWeapons(List<WeaponInfSO> records, List<DataWeaponSave> entries, bool useSave)
    {
        if (records.Count == 0)
        {
            Log.Error("Please reset get all SO Weapon");
            return;
        }

        foreach (var record in records)
        {
            var entry = entries.Find(e => e.NameEquipment == record.NameEquipment);
            if (entry == null)
            {
                Log.Error("Please Add SO Weapon");
                continue;
            }

            if (useSave)
            {
                entry.Level_Current = record.Level_Current;
                entry.Damage = record.Damage;
                entry.Speed_Move = record.Speed_Move;
            }
            else
            {
                record.Level_Current = entry.Level_Current;
            }
        }
    }

    private static void TransferLevels<TRecord, TEntry>(List<TRecord> records, List<TEntry> entries, Func<TEntry, string?> name,
        Action<TEntry, int> setLevel, Func<TEntry, int> getLevel, bool useSave, string kind)
        where TRecord : BackPackEquipment
        where TEntry : class
    {
        if (records.Count == 0)
        {
            Log.Error($"Please reset get all SO {kind}");
            return;
        }

        foreach (var record in records)
        {
            var entry = entries.Find(e => name(e) == record.NameEquipment);
            if (entry == null)
            {
                Log.Error($"Please Add SO {kind}");
                continue;
            }

            if (useSave)
            {
                setLevel(entry, record.Level_Current);
            }
            else
            {
                record.Level_Current = getLevel(entry);
            }
        }
    }

    private static void TransferPlayers(List<PlayerSO> records, List<DataPlayerSave> entries, bool useSave)
    {
        if (records.Count == 0)
        {
            Log.Error("Please reset get all SO Player");
            return;
        }

        foreach (var record in records)
        {
            var entry = entries.Find(e => e.NamePlayer == record.ObjName);
            if (entry == null)
            {
                Log.Error("Please Add SO Players");
                continue;
            }

            if (useSave)
            {
                entry.NamePlayer = record.ObjName;
                entry.Killed_Enemy = record.Kill_Enemy;
                entry.Level_Max = record.Level_Max;
                entry.Level_Player_Current = record.Level_Player_Current;
            }
            else
            {
                record.ObjName = entry.NamePlayer ?? record.ObjName;
                record.Kill_Enemy = entry.Killed_Enemy;
                record.Level_Player_Current = entry.Level_Player_Current;
            }
        }
    }
}
