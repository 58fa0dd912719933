using System.Globalization;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Reads and writes the profile file and moves values between its graph and the live records. One per
/// scene, registered when created. The profile controller reads the file on its first frame; the profile is
/// written when this component is disabled (every scene change, the end of the application), when the
/// application quits, and when a character is chosen.
/// A file that cannot be decoded is kept aside under a side name, never overwritten, and play goes on with
/// a fresh profile; every write goes through a temporary file in the same directory and a rename, so a
/// crash mid-write leaves the previous file whole.
/// </summary>
public class SaveManager : BaseBehaviour, IApplicationQuit
{
    public const string FileName = "DataManagerMain38.json";

    private static readonly InstanceSlot<SaveManager> Slot = new();

    /// <summary>Set when an unreadable file could not be moved aside: writing then would destroy it.</summary>
    private bool keepOffUnreadableFile;

    public static SaveManager? Instance => Slot.Value;

    public static string FilePath => Application.PersistentDataPath + "/" + FileName;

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

    /// <summary>The stored graph, or null when there is no file or it could not be decoded.</summary>
    public virtual DataManager? ReadDataManager()
    {
        var path = FilePath;
        if (!File.Exists(path))
        {
            Log.Info("Path is not found!");
            return null;
        }

        DataManager? data = null;
        string? error;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            data = SaveFileReader.Read(stream, out error);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
        }

        if (data == null)
        {
            KeepUnreadableFile(path, error);
            return null;
        }

        Log.Info(Path.GetFullPath(path));
        return data;
    }

    public virtual void SaveDataManager(DataManager dataManager)
    {
        if (keepOffUnreadableFile)
        {
            Log.Error($"Not saving: the unreadable file {FilePath} could not be moved aside");
            return;
        }

        var path = FilePath;
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                SaveFileWriter.Write(stream, dataManager);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Saving {path} failed: {e.Message}");
            TryDelete(temporary);
        }
    }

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

    private void KeepUnreadableFile(string path, string? error)
    {
        var side = SideName(path);
        try
        {
            File.Move(path, side, overwrite: false);
            Log.Error($"The save file {path} cannot be read ({error}); kept as {side}, starting a fresh profile");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            keepOffUnreadableFile = true;
            Log.Error($"The save file {path} cannot be read ({error}) nor moved aside ({e.Message}); it is left untouched and not overwritten");
        }
    }

    /// <summary>A name no earlier copy holds, so a second unreadable file never replaces the first.</summary>
    private static string SideName(string path)
    {
#pragma warning disable RS0030 // Bookkeeping of files on disk, not game logic: the wall clock dates the copy for the player.
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
#pragma warning restore RS0030
        var side = $"{path}.unreadable-{stamp}";
        for (var n = 2; File.Exists(side); n++)
        {
            side = $"{path}.unreadable-{stamp}-{n}";
        }

        return side;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not remove {path}: {e.Message}");
        }
    }
}
