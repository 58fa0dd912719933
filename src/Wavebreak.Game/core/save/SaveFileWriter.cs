/*
 * Turns a profile graph into the bytes that SaveFile puts on disk and SaveFileReader later reads
 * back by member name. The static shapes say which members each class declares, while the lambdas
 * in WriteGraph supply the values, so both must agree in order and type. One instance serves one
 * graph: the root is written first, and lists, arrays and entries wait as queued actions until the
 * root's values are complete. Ids come from a single counter, and the table of declared classes
 * decides between a full declaration and a short pointer to one.
 */
using System.Text;

namespace Wavebreak.Game;

/// <summary>
/// Writes a <see cref="DataManager"/> graph in the MS-NRBF layout of the standard binary serializer: the
/// header, the game's library, the root class, then every referenced object in the order it was first
/// referenced. A class is declared with its member types once; later objects of it point at that
/// declaration. Enums are boxed the serializer's way, as a class with one <c>value__</c> member.
/// </summary>
internal sealed class SaveFileWriter
{
    /// <summary>
    /// These codes are bytes so that BinaryWriter picks its one-byte overload; an int constant
    /// would write four bytes and shift everything after it.
    /// </summary>
    private const byte RecordHeader = 0;
    private const byte RecordClassWithId = 1;
    private const byte RecordSystemClassWithMembersAndTypes = 4;
    private const byte RecordClassWithMembersAndTypes = 5;
    private const byte RecordBinaryObjectString = 6;
    private const byte RecordBinaryArray = 7;
    private const byte RecordMemberReference = 9;
    private const byte RecordObjectNull = 10;
    private const byte RecordMessageEnd = 11;
    private const byte RecordBinaryLibrary = 12;
    private const byte ArraySingle = 0;
    private const int RootId = 1;
    private const int LibraryId = 2;

    /// <summary>
    /// Values are written without names, so this order must match the writes after BeginClass in
    /// WriteGraph; swapping two strings on one side only would silently exchange them on reading.
    /// </summary>
    private static readonly SaveClassShape DataManagerShape = new(SaveClassShape.GameType<DataManager>(), false,
    [
        SaveMember.SystemClass(nameof(DataManager.Moneys), SaveClassShape.ListOf<ItemSaveGame>()),
        SaveMember.SystemClass(nameof(DataManager.AllDataWeapons), SaveClassShape.ListOf<DataWeaponSave>()),
        SaveMember.SystemClass(nameof(DataManager.AllDataArmors), SaveClassShape.ListOf<DataArmorSave>()),
        SaveMember.SystemClass(nameof(DataManager.AllDataGloves), SaveClassShape.ListOf<DataGlovesSave>()),
        SaveMember.SystemClass(nameof(DataManager.AllDataBoots), SaveClassShape.ListOf<DataBootsSave>()),
        SaveMember.SystemClass(nameof(DataManager.AllDataPlayer), SaveClassShape.ListOf<DataPlayerSave>()),
        SaveMember.String(nameof(DataManager.NameSO_PlayerUsing)),
        SaveMember.String(nameof(DataManager.NameSO_WeaponSpawn)),
        SaveMember.String(nameof(DataManager.NameSO_ArmorUse)),
        SaveMember.String(nameof(DataManager.NameSO_GlovesUse)),
        SaveMember.String(nameof(DataManager.NameSO_BootsUse)),
        SaveMember.Single(nameof(DataManager.LongestTimeSur)),
        SaveMember.Boolean(nameof(DataManager.TurnOnSoundBG)),
    ]);

    private static readonly SaveClassShape ItemShape = new(SaveClassShape.GameType<ItemSaveGame>(), false,
    [
        SaveMember.GameClass(nameof(ItemSaveGame.ItemCode), SaveClassShape.GameType<ItemCode>()),
        SaveMember.Int32(nameof(ItemSaveGame.CountItem)),
    ]);

    private static readonly SaveClassShape WeaponShape = new(SaveClassShape.GameType<DataWeaponSave>(), false,
    [
        SaveMember.String(nameof(DataWeaponSave.NameEquipment)),
        SaveMember.Int32(nameof(DataWeaponSave.Level_Current)),
        SaveMember.Single(nameof(DataWeaponSave.Damage)),
        SaveMember.Single(nameof(DataWeaponSave.Speed_Move)),
    ]);

    /// <summary>
    /// Three classes with the same two members still need a shape each, because the class name is
    /// part of the declaration.
    /// </summary>
    private static readonly SaveClassShape ArmorShape = LevelShape<DataArmorSave>();
    private static readonly SaveClassShape GlovesShape = LevelShape<DataGlovesSave>();
    private static readonly SaveClassShape BootsShape = LevelShape<DataBootsSave>();

    private static readonly SaveClassShape PlayerShape = new(SaveClassShape.GameType<DataPlayerSave>(), false,
    [
        SaveMember.String(nameof(DataPlayerSave.NamePlayer)),
        SaveMember.Int32(nameof(DataPlayerSave.Killed_Enemy)),
        SaveMember.Int32(nameof(DataPlayerSave.Level_Max)),
        SaveMember.Int32(nameof(DataPlayerSave._level_Player)),
    ]);

    private static readonly SaveClassShape ItemCodeShape = SaveClassShape.Enum<ItemCode>();

    /// <summary>
    /// A lone surrogate in a name becomes a replacement character instead of raising an exception
    /// that SaveFile.Write does not catch.
    /// </summary>
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false);

    private readonly BinaryWriter writer;
    /// <summary>
    /// Class name to the id of the first object written with it, which later objects of that class
    /// cite.
    /// </summary>
    private readonly Dictionary<string, int> declared = new(StringComparer.Ordinal);
    /// <summary>
    /// Object bodies whose ids are already handed out but which are not yet written, first in,
    /// first out.
    /// </summary>
    private readonly Queue<Action> pending = new();
    /// <summary>
    /// Root and library hold 1 and 2, so the first id issued is 3; strings, boxed enums and
    /// referenced objects all draw from this counter.
    /// </summary>
    private int nextId = LibraryId + 1;

    private SaveFileWriter(BinaryWriter writer) => this.writer = writer;

    public static void Write(Stream stream, DataManager data)
    {
        // Disposal flushes the writer, and the stream stays open because SaveFile still has to
        // flush it to disk.
        using var binary = new BinaryWriter(stream, Utf8, leaveOpen: true);
        new SaveFileWriter(binary).WriteGraph(data);
    }

    public static byte[] ToBytes(DataManager data)
    {
        using var memory = new MemoryStream(4096);
        Write(memory, data);
        return memory.ToArray();
    }

    /// <summary>
    /// The names come from DataArmorSave but serve gloves and boots too, so the fields must be
    /// named alike in all three; SaveFileReader reports a differing name as missing.
    /// </summary>
    private static SaveClassShape LevelShape<T>() => new(SaveClassShape.GameType<T>(), false,
    [
        SaveMember.String(nameof(DataArmorSave.NameEquipment)),
        SaveMember.Int32(nameof(DataArmorSave.Level_Current)),
    ]);

    private void WriteGraph(DataManager data)
    {
        // The header is the record byte and four Int32 values: root id, header id -1, then format
        // version 1 and 0.
        writer.Write(RecordHeader);
        writer.Write(RootId);
        writer.Write(-1);
        writer.Write(1);
        writer.Write(0);

        writer.Write(RecordBinaryLibrary);
        writer.Write(LibraryId);
        writer.Write(SaveClassShape.GameLibrary);

        BeginClass(RootId, DataManagerShape);
        ListReference(data.Moneys, ItemShape, e =>
        {
            WriteEnum((int)e.ItemCode);
            writer.Write(e.CountItem);
        });
        ListReference(data.AllDataWeapons, WeaponShape, e =>
        {
            WriteString(e.NameEquipment);
            writer.Write(e.Level_Current);
            writer.Write(e.Damage);
            writer.Write(e.Speed_Move);
        });
        ListReference(data.AllDataArmors, ArmorShape, e => WriteLevel(e.NameEquipment, e.Level_Current));
        ListReference(data.AllDataGloves, GlovesShape, e => WriteLevel(e.NameEquipment, e.Level_Current));
        ListReference(data.AllDataBoots, BootsShape, e => WriteLevel(e.NameEquipment, e.Level_Current));
        ListReference(data.AllDataPlayer, PlayerShape, e =>
        {
            WriteString(e.NamePlayer);
            writer.Write(e.Killed_Enemy);
            writer.Write(e.Level_Max);
            writer.Write(e._level_Player);
        });
        WriteString(data.NameSO_PlayerUsing);
        WriteString(data.NameSO_WeaponSpawn);
        WriteString(data.NameSO_ArmorUse);
        WriteString(data.NameSO_GlovesUse);
        WriteString(data.NameSO_BootsUse);
        writer.Write(data.LongestTimeSur);
        writer.Write(data.TurnOnSoundBG);

        // Bodies add further bodies while this runs, so it goes level by level. With no null list
        // or string, lists take ids 3 to 8, the root's strings 9 to 13, arrays 14 to 19, and the
        // first entry 20.
        while (pending.TryDequeue(out var body))
        {
            body();
        }

        writer.Write(RecordMessageEnd);
    }

    private void WriteLevel(string? name, int level)
    {
        WriteString(name);
        writer.Write(level);
    }

    /// <summary>
    /// Writes only the opening of an object; the caller must write its member values immediately
    /// afterwards, in shape order.
    /// </summary>
    private void BeginClass(int id, SaveClassShape shape)
    {
        if (declared.TryGetValue(shape.Name, out var metadataId))
        {
            writer.Write(RecordClassWithId);
            writer.Write(id);
            writer.Write(metadataId);
            return;
        }

        declared[shape.Name] = id;
        writer.Write(shape.IsSystem ? RecordSystemClassWithMembersAndTypes : RecordClassWithMembersAndTypes);
        writer.Write(id);
        writer.Write(shape.Name);
        writer.Write(shape.Members.Length);
        // The format wants all names, then all type codes, then all extra type details, hence
        // three passes instead of one.
        foreach (var member in shape.Members)
        {
            writer.Write(member.Name);
        }

        foreach (var member in shape.Members)
        {
            writer.Write(member.BinaryType);
        }

        foreach (var member in shape.Members)
        {
            WriteTypeInfo(member);
        }

        if (!shape.IsSystem)
        {
            writer.Write(LibraryId);
        }
    }

    /// <summary>
    /// Strings need no detail beyond their type code, so they match no case and write nothing.
    /// </summary>
    private void WriteTypeInfo(SaveMember member)
    {
        switch (member.BinaryType)
        {
            case SaveMember.BinaryPrimitive:
                writer.Write(member.Primitive);
                break;
            case SaveMember.BinarySystemClass:
                writer.Write(member.ClassName!);
                break;
            case SaveMember.BinaryClass:
                writer.Write(member.ClassName!);
                writer.Write(LibraryId);
                break;
        }
    }

    /// <summary>A list member: a reference now, the list object later, its array after that.</summary>
    private void ListReference<T>(List<T>? list, SaveClassShape elementShape, Action<T> writeValues) where T : class
    {
        // A null list takes the place of the reference, and SaveFileReader turns it into an empty
        // list.
        if (list == null)
        {
            writer.Write(RecordObjectNull);
            return;
        }

        var listId = Reference();
        var listShape = SaveClassShape.List<T>();
        // The body has to wait, since writing it here would land in the middle of the root's
        // values.
        pending.Enqueue(() =>
        {
            BeginClass(listId, listShape);
            var arrayId = Reference();
            // The count fills both _size and _version. The array is written without spare slots,
            // so _size equals its length.
            writer.Write(list.Count);
            writer.Write(list.Count);
            pending.Enqueue(() => WriteArray(arrayId, list, elementShape, writeValues));
        });
    }

    private void WriteArray<T>(int arrayId, List<T> list, SaveClassShape elementShape, Action<T> writeValues) where T : class
    {
        writer.Write(RecordBinaryArray);
        writer.Write(arrayId);
        writer.Write(ArraySingle);
        writer.Write(1);
        writer.Write(list.Count);
        writer.Write(SaveMember.BinaryClass);
        writer.Write(elementShape.Name);
        writer.Write(LibraryId);
        foreach (var element in list)
        {
            // A null entry still fills its slot, keeping the slots equal to the length written
            // above; the reader skips it.
            if (element == null)
            {
                writer.Write(RecordObjectNull);
                continue;
            }

            var elementId = Reference();
            pending.Enqueue(() =>
            {
                BeginClass(elementId, elementShape);
                writeValues(element);
            });
        }
    }

    /// <summary>
    /// Each id returned here must get exactly one queued body, or the file would point at an object
    /// it does not contain.
    /// </summary>
    private int Reference()
    {
        var id = nextId++;
        writer.Write(RecordMemberReference);
        writer.Write(id);
        return id;
    }

    /// <summary>
    /// The boxed enum sits inline among its owner's values. Only the first one carries the
    /// declaration; later ones cite it, yet each takes a new id.
    /// </summary>
    private void WriteEnum(int value)
    {
        BeginClass(nextId++, ItemCodeShape);
        writer.Write(value);
    }

    private void WriteString(string? value)
    {
        if (value == null)
        {
            writer.Write(RecordObjectNull);
            return;
        }

        // Equal strings are written in full each time, under separate ids. An empty string is a
        // real object here, distinct from null.
        writer.Write(RecordBinaryObjectString);
        writer.Write(nextId++);
        writer.Write(value);
    }
}
