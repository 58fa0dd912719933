/*
 * Times the save manager's write and read paths on one fixed, fully populated profile. Run points
 * the application's data path at a scratch directory, warms both paths up, measures saves and then
 * loads with Measure, and formats the result. The data path is process-wide state, so it is put
 * back in a finally block and nothing else should use it meanwhile.
 */
using System.Diagnostics;
using System.Globalization;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Bench;

/// <summary>
/// Saves, then loads, a full profile (every catalog at its content size) through the save manager's own
/// file path, many times over, in a scratch data directory. One JSON line: mean microseconds and bytes
/// allocated per save and per load. The save includes the flush to disk and the rename.
/// </summary>
public static class SaveBench
{
    public static string Run() => Run(iterations: 2000);

    public static string Run(int iterations)
    {
        var previousDataPath = Application.PersistentDataPath;
        // The process id keeps benchmarks running at once in separate processes out of each
        // other's files.
        var dataDir = Path.Combine(Path.GetTempPath(), "wavebreak-savebench-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        Directory.CreateDirectory(dataDir);
        Application.PersistentDataPath = dataDir;
        try
        {
            var save = new SaveManager();
            var profile = FullProfile();
            // Warm-up of a tenth of the count, 200 rounds for 2000 iterations, so first-call costs
            // such as JIT compilation stay mostly out of the means. Fewer than 10 iterations give
            // no warm-up.
            for (var i = 0; i < iterations / 10; i++)
            {
                save.SaveDataManager(profile);
                // Proves that the saved file can be loaded before anything is timed; a null result
                // stops the benchmark.
                _ = save.ReadDataManager() ?? throw new InvalidOperationException("the saved profile did not read back");
            }

            var (saveMicros, saveBytes) = Measure(iterations, () => save.SaveDataManager(profile));
            // Loads come after the saves because they read the file the last save left.
            var (loadMicros, loadBytes) = Measure(iterations, () => _ = save.ReadDataManager());
            // The size has to be taken before the finally block deletes the directory.
            var fileBytes = new FileInfo(SaveManager.FilePath).Length;
            return string.Create(CultureInfo.InvariantCulture,
                $"{{\"bench\":\"save\",\"iterations\":{iterations},\"fileBytes\":{fileBytes},\"saveMeanMicros\":{saveMicros:F1},\"saveAllocatedBytes\":{saveBytes},\"loadMeanMicros\":{loadMicros:F1},\"loadAllocatedBytes\":{loadBytes}}}");
        }
        finally
        {
            // Restored before the delete, so a failing delete cannot leave the application
            // pointing at the scratch directory.
            Application.PersistentDataPath = previousDataPath;
            Directory.Delete(dataDir, recursive: true);
        }
    }

    /// <summary>
    /// Runs the body in a plain loop and divides elapsed time and allocated bytes by the count,
    /// which must be at least 1. The byte counter covers the calling thread only, so allocations
    /// made on other threads are not included. Byte division is integral and drops the remainder:
    /// 4,999 bytes over 2000 iterations is reported as 2.
    /// </summary>
    private static (double MeanMicros, long AllocatedBytes) Measure(int iterations, Action body)
    {
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < iterations; i++)
        {
            body();
        }

        clock.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        return (clock.Elapsed.TotalMicroseconds / iterations, allocated / iterations);
    }

    /// <summary>The content's catalog sizes: 3 currencies, 9 of each equipment kind, 6 characters.</summary>
    private static DataManager FullProfile()
    {
        var profile = new DataManager
        {
            NameSO_PlayerUsing = "Player_04",
            NameSO_WeaponSpawn = "Weapon_08",
            NameSO_ArmorUse = "Armor_03",
            NameSO_GlovesUse = "Gloves_05",
            NameSO_BootsUse = "Boots_09",
            LongestTimeSur = 1834.25f,
            TurnOnSoundBG = true,
        };
        foreach (var code in new[] { ItemCode.GoldOre, ItemCode.DiamondOre, ItemCode.GreenItemOre })
        {
            profile.Moneys.Add(new ItemSaveGame { ItemCode = code, CountItem = 12_345 * (int)code });
        }

        // Values vary with n so that entries differ: weapon 4 gets level 12, damage 70 and speed
        // 5.
        for (var n = 1; n <= 9; n++)
        {
            profile.AllDataWeapons.Add(new DataWeaponSave { NameEquipment = $"Weapon {n}", Level_Current = n * 3, Damage = n * 17.5f, Speed_Move = 4 + (n * 0.25f) });
            profile.AllDataArmors.Add(new DataArmorSave { NameEquipment = $"Armor {n}", Level_Current = n });
            profile.AllDataGloves.Add(new DataGlovesSave { NameEquipment = $"Gloves {n}", Level_Current = n + 1 });
            profile.AllDataBoots.Add(new DataBootsSave { NameEquipment = $"Boots {n}", Level_Current = n + 2 });
        }

        foreach (var name in new[] { "Ninja", "Worm", "Cat", "Woman", "Shuri", "Wesson" })
        {
            profile.AllDataPlayer.Add(new DataPlayerSave { NamePlayer = name, Killed_Enemy = 240, Level_Max = 50, _level_Player = 12 });
        }

        return profile;
    }
}
