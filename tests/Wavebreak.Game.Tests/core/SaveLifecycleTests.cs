/*
 * Follows a profile through its life: first start, loading, saving, leaving and starting again. A
 * test usually writes an edited profile with Stored and WriteFile, calls Start to apply it to the
 * catalog records, changes those records as play would, and calls Stop, which saves. It then
 * checks the file with ReadFile or looks for side copies. Files must be in place before Start,
 * since the profile is read in the first frame. The records outlive Stop, so a second Start in one
 * test sees the values the first left.
 */
using System.Collections;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class SaveLifecycleTests : IDisposable
{
    private readonly ProfileFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void AFirstStartWritesAFreshProfileOfTheAuthoredRecordsAndUsesTheFirstOfEach()
    {
        fx.Start();

        Assert.True(fx.LogSink.Contains(LogLevel.Info, "Path is not found!"));
        // Read while the scene is still running: the fresh profile is on disk after the first
        // frame, not just at exit.
        var file = fx.ReadFile();
        Assert.NotNull(file);
        Assert.Equal([(ItemCode.GoldOre, 100), (ItemCode.DiamondOre, 5), (ItemCode.GreenItemOre, 0)], file.Moneys.Select(e => (e.ItemCode, e.CountItem)));
        Assert.Equal([("Shuriken", 1), ("Katana", 0), ("Shotgun", 0)], file.AllDataWeapons.Select(e => (e.NameEquipment, e.Level_Current)));
        Assert.Equal([("Vest", 1), ("Plate", 0)], file.AllDataArmors.Select(e => (e.NameEquipment, e.Level_Current)));
        Assert.Equal([("Mitts", 1), ("Gauntlets", 0)], file.AllDataGloves.Select(e => (e.NameEquipment, e.Level_Current)));
        Assert.Equal([("Sandals", 1), ("Greaves", 0)], file.AllDataBoots.Select(e => (e.NameEquipment, e.Level_Current)));
        Assert.Equal([("Ninja", 0, 50, 1), ("Cat", 0, 50, 1)], file.AllDataPlayer.Select(e => (e.NamePlayer, e.Killed_Enemy, e.Level_Max, e._level_Player)));
        // The names in use are record names such as "Weapon_01", whereas the lists above hold
        // display names such as "Shuriken".
        Assert.Equal<string?[]>(["Player_01", "Weapon_01", "Armor_01", "Gloves_01", "Boots_01"],
            [file.NameSO_PlayerUsing, file.NameSO_WeaponSpawn, file.NameSO_ArmorUse, file.NameSO_GlovesUse, file.NameSO_BootsUse]);
        Assert.Equal(0f, file.LongestTimeSur);
        Assert.True(file.TurnOnSoundBG);
        Assert.Same(fx.Catalog.Players[0], fx.Ctrl.GetPlayerUsing());
        Assert.Same(fx.Catalog.Weapons[0], fx.Ctrl.GetWeaponUsing());
        Assert.Same(fx.Catalog.Boots[0], fx.Ctrl.GetBootsUsing());
        Assert.Empty(fx.SideFiles());
    }

    [Fact]
    public void AStoredProfileIsAppliedAndAStoredLevelAboveItsStoredMaximumAppliesAsTheMaximum()
    {
        fx.WriteFile(Stored(d =>
        {
            // The stored maximum of 30 lies below both the stored level of 44 and the record's own
            // maximum of 50, so the result shows which limit is applied.
            d.AllDataPlayer[1] = new() { NamePlayer = "Cat", Killed_Enemy = 17, Level_Max = 30, _level_Player = 44 };
            d.Moneys[0].CountItem = 999;
            d.AllDataWeapons[1].Level_Current = 7;
            d.NameSO_PlayerUsing = "Player_03";
            d.NameSO_WeaponSpawn = "Weapon_04";
            // No record has this name, which exercises the fallback for equipment in use.
            d.NameSO_BootsUse = "Boots_99";
            d.TurnOnSoundBG = false;
        }));

        fx.Start();

        var cat = fx.Catalog.Players[1];
        // The level is cut to the stored 30, and the record keeps its authored maximum of 50.
        Assert.Equal((30, 17, 50), (cat.Level_Player_Current, cat.Kill_Enemy, cat.Level_Max));
        Assert.Equal(999, fx.Catalog.Items[0].Count);
        Assert.Equal(7, fx.Catalog.Weapons[1].Level_Current);
        Assert.Same(cat, fx.Ctrl.GetPlayerUsing());
        Assert.Same(fx.Catalog.Weapons[1], fx.Ctrl.WeaponInfSO_Using);
        // The unknown name leaves the field null, while the getter falls back to the first boots.
        Assert.Null(fx.Ctrl.BootsInfSO_Using);
        Assert.Same(fx.Catalog.Boots[0], fx.Ctrl.GetBootsUsing());
        Assert.False(fx.Ctrl.TurnOnSoundBG);
    }

    [Fact]
    public void EntriesNoRecordMatchesSurviveASaveAndANewRecordIsReportedAndLeftOut()
    {
        fx.WriteFile(Stored(d =>
        {
            // Removes the Shotgun entry, so the catalog has a weapon the file does not know; the
            // entries added below are the reverse case.
            d.AllDataWeapons.RemoveAt(2);
            d.AllDataWeapons.Add(new() { NameEquipment = "Retired Bow", Level_Current = 6, Damage = 12, Speed_Move = 3 });
            d.AllDataPlayer.Add(new() { NamePlayer = "Ghost", Killed_Enemy = 3, Level_Max = 9, _level_Player = 4 });
            d.Moneys.Add(new() { ItemCode = (ItemCode)77, CountItem = 1234 });
        }));
        // Differs from the authored 0, so the later check can tell an untouched level from a reset
        // one.
        fx.Catalog.Weapons[2].Level_Current = 2;

        fx.Start();
        Assert.True(fx.LogSink.Contains(LogLevel.Error, "Please Add SO Weapon"));
        Assert.Equal(2, fx.Catalog.Weapons[2].Level_Current);
        fx.Catalog.Weapons[0].Level_Current = 5;
        fx.Stop();

        var file = fx.ReadFile()!;
        // The changed Shuriken level proves the file was rewritten. The unmatched bow is carried
        // over with its damage and speed, and the Shotgun is not added.
        Assert.Equal([("Shuriken", 5), ("Katana", 0), ("Retired Bow", 6)], file.AllDataWeapons.Select(e => (e.NameEquipment, e.Level_Current)));
        Assert.Equal((12f, 3f), (file.AllDataWeapons[2].Damage, file.AllDataWeapons[2].Speed_Move));
        Assert.Contains(file.AllDataPlayer, e => (e.NamePlayer, e.Killed_Enemy, e.Level_Max, e._level_Player) == ("Ghost", 3, 9, 4));
        Assert.Contains(file.Moneys, e => (int)e.ItemCode == 77 && e.CountItem == 1234);
    }

    [Fact]
    public void SavingTwiceWithoutChangesRewritesTheSameBytes()
    {
        fx.Start();
        fx.Save.SaveGame();
        // The baseline comes from an explicit save, so two saves of the same state are compared
        // and not the first-start file. Equal bytes mean nothing in the output varies from one
        // save to the next.
        var first = File.ReadAllBytes(fx.SavePath);

        fx.Save.SaveGame();

        Assert.Equal(first, File.ReadAllBytes(fx.SavePath));
        Assert.Empty(Directory.GetFiles(fx.DataDir, "*.tmp"));
    }

    /// <summary>
    /// The saved time is the larger of the two: 40 against 100 keeps 100, and 160 replaces it. The
    /// last row shows that a fraction of a second survives.
    /// </summary>
    [Theory]
    [InlineData(100f, 40f, 100f)]
    [InlineData(100f, 160f, 160f)]
    [InlineData(0f, 0.5f, 0.5f)]
    public void LeavingARunKeepsTheLongerOfTheStoredAndTheRunsTime(float stored, float run, float expected)
    {
        fx.WriteFile(Stored(d => d.LongestTimeSur = stored));

        fx.Start(runSeconds: run);
        fx.Stop();

        Assert.Equal(expected, fx.ReadFile()!.LongestTimeSur);
    }

    [Fact]
    public void TheMusicSwitchIsSavedOnlyWhenAMusicManagerIsThere()
    {
        // The stored value is off, so a save that fell back to a default of on would be caught.
        fx.WriteFile(Stored(d => d.TurnOnSoundBG = false));
        fx.Start();
        fx.Save.SaveGame();
        Assert.False(fx.ReadFile()!.TurnOnSoundBG);

        // Once the switch has a value, that value is what gets saved instead of the one loaded.
        fx.Save.MusicSwitch = true;
        fx.Save.SaveGame();

        Assert.True(fx.ReadFile()!.TurnOnSoundBG);
    }

    [Fact]
    public void AnUndecodableFileIsKeptAsideWithItsBytesAndPlayGoesOnWithAFreshProfileThatIsSaved()
    {
        var garbage = "not a profile at all"u8.ToArray();
        File.WriteAllBytes(fx.SavePath, garbage);

        fx.Start();

        var side = Assert.Single(fx.SideFiles());
        Assert.Equal(garbage, File.ReadAllBytes(side));
        Assert.True(fx.LogSink.Contains(LogLevel.Error, "cannot be read"));
        // The path already holds a readable fresh profile, because the bad file was moved away and
        // not left in place.
        Assert.Equal("Player_01", fx.ReadFile()!.NameSO_PlayerUsing);

        // Saving must still work after the move, so a change made in play has to reach the file.
        fx.Catalog.Items[0].Count = 321;
        fx.Stop();
        Assert.Equal(321, fx.ReadFile()!.Moneys[0].CountItem);
    }

    [Fact]
    public void ASecondUnreadableFileNeverReplacesTheFirstSideCopy()
    {
        File.WriteAllBytes(fx.SavePath, [1, 2, 3]);
        fx.Start();
        fx.Stop();
        // Replaces the fresh profile that the first run left with a second, different unreadable
        // file.
        File.WriteAllBytes(fx.SavePath, [4, 5, 6]);

        fx.Start();

        // Sorting by first byte at the end makes the comparison independent of how the side copies
        // are named.
        Assert.Equal([[1, 2, 3], [4, 5, 6]], fx.SideFiles().Order(StringComparer.Ordinal).Select(File.ReadAllBytes).OrderBy(b => b[0]));
    }

    [Fact]
    public void AFileOverTheSizeCapIsUnreadableAndKeptAside()
    {
        using (var stream = File.Create(fx.SavePath))
        {
            // The content is a valid profile padded to one byte over the cap, so the log line must
            // give the size as the reason.
            stream.Write(SaveFileWriter.ToBytes(Stored(_ => { })));
            stream.SetLength(SaveFileReader.MaxFileBytes + 1);
        }

        fx.Start();

        Assert.Equal(SaveFileReader.MaxFileBytes + 1, new FileInfo(Assert.Single(fx.SideFiles())).Length);
        Assert.True(fx.LogSink.Contains(LogLevel.Error, "larger than"));
    }

    /// <summary>The profile a first start would write for the authored catalog, then edited.</summary>
    [Theory]
    // A save from when the spread gun was named "Gatling" and the gatling "Assault Rifle": its levels follow the weapons.
    [InlineData(new[] { "Gatling", "Assault Rifle" }, 4, new[] { "Shuriken", "Katana", "Shotgun", "Gatling" })]
    // A save with today's names, where "Gatling" is the gatling: nothing is renamed.
    [InlineData(new[] { "Gatling", "Shotgun" }, 6, new[] { "Shuriken", "Katana", "Gatling", "Shotgun" })]
    public void TheTwoGunsKeepTheirLevelsAcrossTheirRenaming(string[] storedNames, int shotgunLevel, string[] savedNames)
    {
        // Takes out the Shotgun entry and adds two gun entries at levels 4 and 6. Both rows
        // contain "Gatling", so the name stored beside it has to decide which weapon it means.
        fx.WriteFile(Stored(d =>
        {
            d.AllDataWeapons.RemoveAt(2);
            d.AllDataWeapons.Add(new() { NameEquipment = storedNames[0], Level_Current = 4 });
            d.AllDataWeapons.Add(new() { NameEquipment = storedNames[1], Level_Current = 6 });
        }));

        fx.Start();
        Assert.Equal("Shotgun", fx.Catalog.Weapons[2].NameEquipment);
        // With the older names, "Gatling" is this weapon and brings level 4; with today's names
        // its own entry brings level 6.
        Assert.Equal(shotgunLevel, fx.Catalog.Weapons[2].Level_Current);
        fx.Stop();

        // The catalog has no gatling record, so that entry is carried over as an unmatched one,
        // under its current name.
        Assert.Equal(savedNames, fx.ReadFile()!.AllDataWeapons.Select(e => e.NameEquipment));
    }

    // Each list names itself in its two lines; the lists around it still move.
    [Theory]
    [InlineData("Items", "Please Add SO Item GoldOre", "Please reset get all SO Items")]
    [InlineData("Weapon", "Please Add SO Weapon", "Please reset get all SO Weapon")]
    [InlineData("Armor", "Please Add SO Armor", "Please reset get all SO Armor")]
    [InlineData("Gloves", "Please Add SO Gloves", "Please reset get all SO Gloves")]
    [InlineData("Boots", "Please Add SO Boots", "Please reset get all SO Boots")]
    [InlineData("Player", "Please Add SO Players", "Please reset get all SO Player")]
    public void ARecordWithoutAnEntryAndAnEmptyCatalogAreReportedByTheirListAlone(string kind, string noEntry, string emptyCatalog)
    {
        fx.Start();
        var data = fx.ReadFile()!;
        // Picks the controller's list and the matching entry list of the file by kind, typed as
        // IList so the same steps serve all six.
        var (catalog, entries) = kind switch
        {
            "Items" => ((IList)fx.Ctrl.List_Items_SO, (IList)data.Moneys),
            "Weapon" => (fx.Ctrl.List_Weapon_SO, data.AllDataWeapons),
            "Armor" => (fx.Ctrl.List_Armor_SO, data.AllDataArmors),
            "Gloves" => (fx.Ctrl.List_Gloves_SO, data.AllDataGloves),
            "Boots" => (fx.Ctrl.List_Boots_SO, data.AllDataBoots),
            _ => (fx.Ctrl.List_Player_SO, data.AllDataPlayer),
        };
        // Dropping the first entry leaves the first record without a match. The values changed
        // next belong to the second records, whose entries remain in every case.
        entries.RemoveAt(0);
        fx.Catalog.Items[1].Count = 4321;
        fx.Catalog.Players[1].Kill_Enemy = 9;
        // Discards the lines logged during Start, so the two calls below account for every error
        // that is checked.
        fx.LogSink.Clear();

        // Copies from the records into the entries, as the 4321 and 9 expected in the data show.
        // This call meets the missing entry.
        fx.Save.SetValueForEquipmentSO(data, true);
        // Empties the controller's own list; the fixture's catalog is a separate list of the same
        // records and keeps them.
        catalog.Clear();
        fx.Save.SetValueForEquipmentSO(data, true);

        // Exactly one error per call and in this order, so no other list may complain. The copied
        // values show that the neighbouring lists were still processed.
        Assert.Equal([noEntry, emptyCatalog], fx.LogSink.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message));
        Assert.Equal((4321, 9), (data.Moneys.Single(e => e.ItemCode == ItemCode.DiamondOre).CountItem, data.AllDataPlayer.Single(e => e.NamePlayer == "Cat").Killed_Enemy));
    }

    private static DataManager Stored(Action<DataManager> edit)
    {
        // A new catalog, so changes a test made to the fixture's records do not leak into the
        // stored file. Entries keep catalog order, which is why edits can address them by index.
        var c = new ProfileCatalog();
        var d = new DataManager
        {
            Moneys = c.Items.ConvertAll(r => new ItemSaveGame { ItemCode = r.ItemCode, CountItem = r.Count }),
            AllDataWeapons = c.Weapons.ConvertAll(r => new DataWeaponSave { NameEquipment = r.NameEquipment, Level_Current = r.Level_Current }),
            AllDataArmors = c.Armors.ConvertAll(r => new DataArmorSave { NameEquipment = r.NameEquipment, Level_Current = r.Level_Current }),
            AllDataGloves = c.Gloves.ConvertAll(r => new DataGlovesSave { NameEquipment = r.NameEquipment, Level_Current = r.Level_Current }),
            AllDataBoots = c.Boots.ConvertAll(r => new DataBootsSave { NameEquipment = r.NameEquipment, Level_Current = r.Level_Current }),
            AllDataPlayer = c.Players.ConvertAll(r => new DataPlayerSave
            {
                NamePlayer = r.ObjName, Killed_Enemy = r.Kill_Enemy, Level_Max = r.Level_Max, _level_Player = r.Level_Player_Current,
            }),
            NameSO_PlayerUsing = "Player_01",
            NameSO_WeaponSpawn = "Weapon_01",
            NameSO_ArmorUse = "Armor_01",
            NameSO_GlovesUse = "Gloves_01",
            NameSO_BootsUse = "Boots_01",
            TurnOnSoundBG = true,
        };
        // Runs last, so an edit can override, remove or add to anything filled in above.
        edit(d);
        return d;
    }
}
