/*
 * Writes a profile with BinaryFormatter, runs the game headless over its directory, then reads the
 * file left behind and compares it with what was stored. Record names come from the embedded
 * catalog, so the stored weapons and player are ones the run can find, apart from one made-up
 * weapon. Resources is static state: it is reset before the run and again in Dispose, and the
 * shared collection keeps this class from running in parallel with others in it.
 */
using System.Runtime.Serialization.Formatters.Binary;
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

/// <summary>
/// A whole headless run over a data directory holding a file the standard serializer wrote: every value the
/// player had must still be in the file the run writes at quit.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class FormatterFileRunTests : IDisposable
{
    /// <summary>
    /// A new GUID gives each test instance its own directory, so no earlier profile can be picked
    /// up.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "wb-formatter-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        Resources.Reset();
        Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public void ARunKeepsEveryValueOfAFileFromTheStandardSerializer()
    {
        // Has to succeed before the LoadAll calls below, which supply the weapon and player names
        // for the stored profile.
        Assert.True(RecordCatalog.UseEmbeddedRecords(out var error), error);
        var weapons = Resources.LoadAll<WeaponInfSO>("Weapon");
        var players = Resources.LoadAll<PlayerSO>("MovableObj/Player");
        // The unknown weapon checks that an entry matching no record is carried through to the
        // written file and not dropped.
        var stored = new DataManager
        {
            Moneys =
            [
                new ItemSaveGame { ItemCode = ItemCode.GoldOre, CountItem = 12345 },
                new ItemSaveGame { ItemCode = ItemCode.DiamondOre, CountItem = 77 },
                new ItemSaveGame { ItemCode = ItemCode.GreenItemOre, CountItem = 9 },
            ],
            AllDataWeapons =
            [
                new DataWeaponSave { NameEquipment = weapons[0].NameEquipment, Level_Current = 7 },
                new DataWeaponSave { NameEquipment = weapons[4].NameEquipment, Level_Current = 3 },
                new DataWeaponSave { NameEquipment = "A weapon this build does not have", Level_Current = 5 },
            ],
            AllDataPlayer =
            [
                new DataPlayerSave { NamePlayer = players[1].ObjName, Killed_Enemy = 30, Level_Max = 100, _level_Player = 4 },
            ],
            NameSO_PlayerUsing = players[1].Name,
            NameSO_WeaponSpawn = weapons[4].Name,
            LongestTimeSur = 321.5f,
            TurnOnSoundBG = false,
        };
        // Clears the records loaded for building the profile, so the run does not start with them
        // in place.
        Resources.Reset();
        Directory.CreateDirectory(dir);
        // The block closes the file before the run needs to open it.
        using (var file = File.Create(Path.Combine(dir, SaveManager.FileName)))
        {
#pragma warning disable SYSLIB0011
            new BinaryFormatter().Serialize(file, FormatterDataManager.From(stored));
#pragma warning restore SYSLIB0011
        }

        // QuitAfter makes the run end by itself, and the file is written at that point.
        var code = new GameRunner(new RunOptions { Headless = true, DataDir = dir, QuitAfter = 1f, LogLevel = LogLevel.Warning }).Run();

        Assert.Equal(0, code);
        using var written = File.OpenRead(Path.Combine(dir, SaveManager.FileName));
        var back = SaveFileReader.Read(written, out var readError);
        Assert.Null(readError);
        Assert.NotNull(back);
        // Gold, diamond and green ore in that order, each looked up by code, so the order of
        // entries in the file does not matter.
        Assert.Equal([12345, 77, 9], [Count(back, ItemCode.GoldOre), Count(back, ItemCode.DiamondOre), Count(back, ItemCode.GreenItemOre)]);
        Assert.Equal(7, Weapon(back, weapons[0].NameEquipment).Level_Current);
        Assert.Equal(3, Weapon(back, weapons[4].NameEquipment).Level_Current);
        Assert.Equal(5, Weapon(back, "A weapon this build does not have").Level_Current);
        var player = Assert.Single(back.AllDataPlayer, p => p.NamePlayer == players[1].ObjName);
        Assert.Equal((4, 30), (player._level_Player, player.Killed_Enemy));
        Assert.Equal((stored.NameSO_PlayerUsing, stored.NameSO_WeaponSpawn), (back.NameSO_PlayerUsing, back.NameSO_WeaponSpawn));
        // 321.5 is exact in binary floating point, so no tolerance is needed.
        Assert.Equal(321.5f, back.LongestTimeSur);
        Assert.False(back.TurnOnSoundBG);
        // A file set aside would mean the stored profile had been refused.
        Assert.Empty(Directory.GetFiles(dir, "*.unreadable-*"));
    }

    /// <summary>
    /// Assert.Single fails on a missing entry and on a duplicate, so these helpers also check that
    /// the run did not add a second entry for the same key.
    /// </summary>
    private static int Count(DataManager d, ItemCode code) => Assert.Single(d.Moneys, m => m.ItemCode == code).CountItem;

    private static DataWeaponSave Weapon(DataManager d, string? name) => Assert.Single(d.AllDataWeapons, w => w.NameEquipment == name);
}
