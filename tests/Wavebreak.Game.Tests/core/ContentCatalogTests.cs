/*
 * Checks the embedded game records as a whole: numbering, cross-references, save keys, enemy
 * progression, drops and art names. The constructor installs the records in the static Resources
 * before each test and Dispose resets it, so the class shares a collection with other tests that
 * use this state. Tests load records by folder, with RecordCatalog.Folders giving the type for
 * each. The helpers at the end find art fields by reflection, so the art checks follow the record
 * types without a list of fields.
 */
using System.Reflection;
using Wavebreak.Content;
using Wavebreak.Game;
using Record = Wavebreak.Engine.Record;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class ContentCatalogTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance per test, so each one starts from freshly installed records. A
    /// load failure shows its own error text as the assertion message.
    /// </summary>
    public ContentCatalogTests() => Assert.True(RecordCatalog.UseEmbeddedRecords(out var error), error);

    public void Dispose() => Resources.Reset();

    /// <summary>
    /// Folder, name prefix and number of records. Adding or removing a record means changing the
    /// count here.
    /// </summary>
    public static TheoryData<string, string, int> Catalogs => new()
    {
        { "Items", "Item_", 3 },
        { "Weapon", "Weapon_", 9 },
        { "Armor", "Armor_", 9 },
        { "Gloves", "Gloves_", 9 },
        { "Boots", "Boots_", 9 },
        { "MovableObj/Player", "Player_", 6 },
        { "MovableObj/Enemy", "Enemy_", 9 },
        { "MovableObj/Boss", "Boss_", 4 },
        { "Weapon_Boss_Spawner", "Weapon_Boss_", 4 },
        { "SkillChoice", "Skill_Choice_", 6 },
    };

    [Theory]
    [MemberData(nameof(Catalogs))]
    public void EveryCatalogIsNumberedFromOneWithoutGaps(string folder, string prefix, int count)
    {
        var records = Resources.LoadAll(folder, RecordCatalog.Folders[folder]);

        // Compares the sequences in order, so a gap, an extra record and a wrong sort order all
        // fail. For three items it expects Item_01, Item_02, Item_03.
        Assert.Equal(Enumerable.Range(1, count).Select(n => RecordNaming.NameWithNumber(prefix, n)), records.Select(r => r.Name));
    }

    [Fact]
    public void EveryFileBelongsToACatalog()
    {
        // Cuts the path at its last slash to get the folder: MovableObj/Enemy/Enemy_04 becomes
        // MovableObj/Enemy, which must be a key in Folders.
        var stray = Resources.Source.ListPaths().Where(p => !RecordCatalog.Folders.ContainsKey(p[..p.LastIndexOf('/')]));

        Assert.Empty(stray);
    }

    [Theory]
    [InlineData("Armor")]
    [InlineData("Gloves")]
    [InlineData("Boots")]
    public void EveryEquipmentNumberHasTheWeaponItIsPricedWith(string folder)
    {
        foreach (var piece in Resources.LoadAll<BackPackEquipment>(folder))
        {
            // Equipment is matched to a weapon by number alone: Boots_07 needs Weapon_07. The two
            // must agree on maximum level and diamond level, or the piece would be priced against
            // other limits than its own.
            var weapon = Resources.Load<WeaponInfSO>("Weapon/" + RecordNaming.NameWithNumber("Weapon_", RecordNaming.GetNumber(piece.Name)));

            Assert.NotNull(weapon);
            Assert.Equal((piece.LevelMax, piece.Level_Use_Diamond), (weapon.LevelMax, weapon.Level_Use_Diamond));
        }
    }

    [Fact]
    public void WeaponFamiliesAndSaveKeysFollowTheConvention()
    {
        var families = Resources.LoadAll<WeaponInfSO>("Weapon").Select(w => w.ObjCode);

        Assert.Equal([ObjCode.Kunai, ObjCode.Kunai, ObjCode.Kunai, ObjCode.Sword, ObjCode.Sword, ObjCode.Sword, ObjCode.Gun, ObjCode.Gun, ObjCode.Gun], families);
        foreach (var folder in (string[])["Weapon", "Armor", "Gloves", "Boots"])
        {
            var keys = Resources.LoadAll<BackPackEquipment>(folder).Select(e => e.NameEquipment).ToList();
            // Keys need to be unique only within a folder; keys of different folders are not
            // compared. The comparison is case-sensitive.
            Assert.Equal(keys.Count, keys.Distinct(StringComparer.Ordinal).Count());
        }
    }

    [Fact]
    public void CharactersAreTheSixInOrderWithDistinctSaveKeys()
    {
        var players = Resources.LoadAll<PlayerSO>("MovableObj/Player");

        // The order is part of the check, since Player_01 to Player_06 are expected to be these
        // characters in turn.
        Assert.Equal([ObjCode.Ninja, ObjCode.Worm, ObjCode.Cat, ObjCode.Woman, ObjCode.Shuri, ObjCode.Wesson], players.Select(p => p.ObjCode));
        Assert.Equal(players.Length, players.Select(p => p.ObjName).Distinct(StringComparer.Ordinal).Count());
        Assert.All(players, p => Assert.True(p.Level_Player_Current >= 1 && p.HpMax > 0, p.Name));
    }

    [Fact]
    public void EnemiesRiseByRankAndGradeAndBossesStandAboveThem()
    {
        var enemies = Resources.LoadAll<EnemySO>("MovableObj/Enemy");
        var bosses = Resources.LoadAll<EnemySO>("MovableObj/Boss");

        // Rank changes after every three enemies (i / 3) and grade cycles within each three (i %
        // 3). Index 4, the fifth enemy, is therefore Middle and Intern.
        Assert.Equal(
            Enumerable.Range(0, 9).Select(i => ((ObjRank[])[ObjRank.Low, ObjRank.Middle, ObjRank.High])[i / 3]),
            enemies.Select(e => e.ObjRank));
        Assert.Equal(
            Enumerable.Range(0, 9).Select(i => ((ObjCode[])[ObjCode.Normal, ObjCode.Intern, ObjCode.Superior])[i % 3]),
            enemies.Select(e => e.ObjCode));
        Assert.Equal([ObjRank.Lev25, ObjRank.Lev50, ObjRank.Lev75, ObjRank.Lev100], bosses.Select(b => b.ObjRank));
        Assert.All(bosses, b => Assert.Equal(ObjType.Boss, b.ObjType));
        // Zipping the list with itself shifted by one pairs each enemy with the next, and health
        // must rise strictly in each pair. Equal values fail.
        Assert.All(enemies.Zip(enemies.Skip(1)), p => Assert.True(p.Second.HpMax > p.First.HpMax, p.Second.Name));
        Assert.All(bosses, b => Assert.True(b.HpMax > enemies.Max(e => e.HpMax), b.Name));
    }

    [Fact]
    public void DropRowsResolveToCurrenciesWithSaneBounds()
    {
        var actors = Resources.LoadAll<EnemySO>("MovableObj/Enemy").Concat(Resources.LoadAll<EnemySO>("MovableObj/Boss"));

        foreach (var row in actors.SelectMany(a => a.DropList))
        {
            Assert.NotNull(row.itemSO);
            // Loading the item by its own path must return the same object, so a drop row points
            // at the shared record rather than a copy.
            Assert.Same(row.itemSO, Resources.Load<ItemProfileSO>(row.itemSO.ResourcePath));
            Assert.InRange(row.dropRate, 0f, 100000f);
            // Also forces the maximum to be at least the minimum: a row with minimum 2 and maximum
            // 1 fails, as does a minimum of 0.
            Assert.InRange(row.minCountDrop, 1, row.maxCountDrop);
        }
    }

    [Fact]
    public void ANewProfileStartsWithAWeaponThatFires()
    {
        // Index 0 is Weapon_01, given the numbering checked above.
        var first = Resources.LoadAll<WeaponInfSO>("Weapon")[0];

        Assert.True(first.Damage > 0 && first.Spawn_Count_Once > 0, first.Name);
    }

    [Fact]
    public void SpriteAndControllerNamesFollowTheConvention()
    {
        // Lists the expected name for each art field of each record. It is built by hand from the
        // naming rules, then compared with what the loaded records hold.
        var expected = new List<(Record Record, string Field, string Name)>();
        foreach (var w in Resources.LoadAll<WeaponInfSO>("Weapon"))
        {
            expected.AddRange([(w, "spDelegate", w.Name), (w, "spWeaponSpawn", w.Name + "_Projectile"), (w, "Animator_Weapon_Using", w.Name)]);
        }

        foreach (var folder in (string[])["Armor", "Gloves", "Boots"])
        {
            expected.AddRange(Resources.LoadAll<BackPackEquipment>(folder).Select(e => ((Record)e, "spDelegate", e.Name)));
        }

        expected.AddRange(Resources.LoadAll<ItemProfileSO>("Items").Select(i => ((Record)i, "SpriteMoney", i.ItemCode.ToString())));
        foreach (var p in Resources.LoadAll<PlayerSO>("MovableObj/Player"))
        {
            expected.AddRange([(p, "ImagePlayerRepresent", p.Name), (p, "ImageHeadDelegate", p.Name + "_Head"), (p, "Animator_Represent", p.Name + "_Represent")]);
        }

        expected.AddRange(Resources.LoadAll<SkillChoiceInfoSO>("SkillChoice").Select(s => ((Record)s, "SPDelegate", s.Name)));
        expected.AddRange(Resources.LoadAll<WeaponBossSO>("Weapon_Boss_Spawner").Select(b => ((Record)b, "SPDelegate", b.Name)));

        Assert.All(expected, e => Assert.Equal(e.Name, ArtNameOf(e.Record, e.Field)));
        // Guards the list itself. With the catalog counts it holds 27 weapon, 27 equipment, 3
        // item, 18 player, 6 skill and 4 boss weapon entries, 85 in all. A new Sprite or
        // AnimatorController field on a record type raises the right side and fails until its rule
        // is added above.
        Assert.Equal(expected.Count, AllRecords().Sum(r => ArtFields(r.GetType()).Count()));
    }

    [Fact]
    public void SkillsTellThePlayerWhatTheyDo() =>
        Assert.All(Resources.LoadAll<SkillChoiceInfoSO>("SkillChoice"), s =>
        {
            Assert.False(string.IsNullOrWhiteSpace(s.NameSkillChoice), s.Name);
            Assert.True(s.Description.Length >= 20, s.Name);
        });

    /// <summary>Every sprite a record names must be drawn by the art pipeline.</summary>
    [Fact]
    public void EveryRecordSpriteIsDrawn()
    {
        ArtLibrary.DrawAll();
        AssertRecordSpritesDrawn();
    }

    /// <summary>
    /// Expects records to be installed and ArtLibrary.DrawAll to have run. OfType drops animator
    /// controllers and empty fields, so only sprites that are set get checked.
    /// </summary>
    internal static void AssertRecordSpritesDrawn()
    {
        var sprites = AllRecords()
            .SelectMany(r => ArtFields(r.GetType()).Select(f => f.GetValue(r)).OfType<Sprite>())
            .Select(s => s.Name)
            .Distinct(StringComparer.Ordinal);

        Assert.All(sprites, name => Assert.True(Sprites.IsDrawn(name), name));
    }

    private static IEnumerable<Record> AllRecords() =>
        RecordCatalog.Folders.SelectMany(c => Resources.LoadAll(c.Key, c.Value));

    /// <summary>
    /// Reflection returns inherited public fields as well, so art declared on a base record type is
    /// counted for each derived one.
    /// </summary>
    private static IEnumerable<FieldInfo> ArtFields(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(Sprite) || f.FieldType == typeof(AnimatorController));

    /// <summary>
    /// A misspelt field name or an empty field gives null, which then fails the name comparison
    /// instead of throwing here.
    /// </summary>
    private static string? ArtNameOf(Record record, string field) =>
        record.GetType().GetField(field)?.GetValue(record)?.ToString();
}
