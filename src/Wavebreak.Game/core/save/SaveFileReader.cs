using System.Formats.Nrbf;

namespace Wavebreak.Game;

/// <summary>
/// Reads the save file's graph from MS-NRBF records without instantiating any type the stream names: the
/// decoder yields records, and only our own classes are built from them, by member name. Whoever wrote the
/// file, any library name is accepted, members may be plain fields or auto-property backing fields, and an
/// enum may be a boxed enum record or a plain Int32, as files written by the standard .NET binary serializer hold it.
/// The walk is as deep as the save classes (root, list, array, entry, enum), whatever the stream nests.
/// </summary>
internal sealed class SaveFileReader
{
    /// <summary>
    /// A real profile is about 5 KB and grows by tens of bytes per record; a file this big is not ours, and
    /// refusing it early keeps a crafted one from costing seconds and hundreds of megabytes at start.
    /// </summary>
    public const long MaxFileBytes = 1L * 1024 * 1024;

    /// <summary>Far above any catalog; guards against an array length that would allocate gigabytes.</summary>
    public const int MaxEntries = 4096;

    private static readonly PayloadOptions Options = new();

    private string? failure;

    private SaveFileReader()
    {
    }

    /// <summary>The graph, or null with the reason in <paramref name="error"/>; never throws on bad input.</summary>
    public static DataManager? Read(Stream stream, out string? error)
    {
        try
        {
            if (!stream.CanSeek)
            {
                // A pipe has no length to check: take at most one byte past the cap, never the whole stream.
                stream = TakeBytes(stream);
            }

            if (stream.Length - stream.Position > MaxFileBytes)
            {
                error = $"the file is larger than {MaxFileBytes} bytes";
                return null;
            }

            var root = NrbfDecoder.Decode(stream, Options, leaveOpen: true);
            if (root is not ClassRecord rootClass)
            {
                error = $"the root is a {root.RecordType} record, not a class";
                return null;
            }

            var reader = new SaveFileReader();
            var data = reader.ReadDataManager(rootClass);
            error = reader.failure;
            return error == null ? data : null;
        }
        catch (Exception e)
        {
            // The decoder reports malformed input through several exception types; all of them mean the
            // same thing here: the file is not a profile we can use. The player gets the decoder's words, not its types.
            error = $"not a profile this game can decode: {e.Message.TrimEnd('.')}";
            return null;
        }
    }

    /// <summary>
    /// The stream's bytes, but never more than one past <see cref="MaxFileBytes"/>, so an oversized file is
    /// known as such without being read whole. I/O errors are the caller's: they are not a damaged profile.
    /// </summary>
    public static MemoryStream TakeBytes(Stream stream)
    {
        var limit = (int)MaxFileBytes + 1;
        var buffer = new byte[Math.Min(limit, stream.CanSeek ? Math.Max(0, stream.Length - stream.Position) + 1 : 64 * 1024)];
        var length = 0;
        while (length < limit)
        {
            if (length == buffer.Length)
            {
                Array.Resize(ref buffer, Math.Min(limit, buffer.Length * 2));
            }

            var read = stream.Read(buffer, length, buffer.Length - length);
            if (read == 0)
            {
                break;
            }

            length += read;
        }

        return new MemoryStream(buffer, 0, length, writable: false, publiclyVisible: true);
    }

    private DataManager ReadDataManager(ClassRecord r) => new()
    {
        Moneys = ReadList(r, nameof(DataManager.Moneys), e => new ItemSaveGame
        {
            ItemCode = (ItemCode)ReadInt32(e, nameof(ItemSaveGame.ItemCode)),
            CountItem = ReadInt32(e, nameof(ItemSaveGame.CountItem)),
        }),
        AllDataWeapons = ReadList(r, nameof(DataManager.AllDataWeapons), e => new DataWeaponSave
        {
            NameEquipment = ReadString(e, nameof(DataWeaponSave.NameEquipment)),
            Level_Current = ReadInt32(e, nameof(DataWeaponSave.Level_Current)),
            Damage = ReadSingle(e, nameof(DataWeaponSave.Damage)),
            Speed_Move = ReadSingle(e, nameof(DataWeaponSave.Speed_Move)),
        }),
        AllDataArmors = ReadList(r, nameof(DataManager.AllDataArmors), e => new DataArmorSave
        {
            NameEquipment = ReadString(e, nameof(DataArmorSave.NameEquipment)),
            Level_Current = ReadInt32(e, nameof(DataArmorSave.Level_Current)),
        }),
        AllDataGloves = ReadList(r, nameof(DataManager.AllDataGloves), e => new DataGlovesSave
        {
            NameEquipment = ReadString(e, nameof(DataGlovesSave.NameEquipment)),
            Level_Current = ReadInt32(e, nameof(DataGlovesSave.Level_Current)),
        }),
        AllDataBoots = ReadList(r, nameof(DataManager.AllDataBoots), e => new DataBootsSave
        {
            NameEquipment = ReadString(e, nameof(DataBootsSave.NameEquipment)),
            Level_Current = ReadInt32(e, nameof(DataBootsSave.Level_Current)),
        }),
        AllDataPlayer = ReadList(r, nameof(DataManager.AllDataPlayer), e => new DataPlayerSave
        {
            NamePlayer = ReadString(e, nameof(DataPlayerSave.NamePlayer)),
            Killed_Enemy = ReadInt32(e, nameof(DataPlayerSave.Killed_Enemy)),
            Level_Max = ReadInt32(e, nameof(DataPlayerSave.Level_Max)),
            _level_Player = ReadInt32(e, nameof(DataPlayerSave._level_Player)),
        }),
        NameSO_PlayerUsing = ReadString(r, nameof(DataManager.NameSO_PlayerUsing)),
        NameSO_WeaponSpawn = ReadString(r, nameof(DataManager.NameSO_WeaponSpawn)),
        NameSO_ArmorUse = ReadString(r, nameof(DataManager.NameSO_ArmorUse)),
        NameSO_GlovesUse = ReadString(r, nameof(DataManager.NameSO_GlovesUse)),
        NameSO_BootsUse = ReadString(r, nameof(DataManager.NameSO_BootsUse)),
        LongestTimeSur = ReadSingle(r, nameof(DataManager.LongestTimeSur)),
        TurnOnSoundBG = ReadBoolean(r, nameof(DataManager.TurnOnSoundBG)),
    };

    /// <summary>A generic list: its backing array, of which only the first <c>_size</c> slots are entries.</summary>
    private List<T> ReadList<T>(ClassRecord owner, string member, Func<ClassRecord, T> readEntry)
    {
        var result = new List<T>();
        var raw = ReadRaw(owner, member);
        if (raw == null || failure != null)
        {
            return result;
        }

        if (raw is not ClassRecord list)
        {
            return Fail(result, $"{member} is not a list");
        }

        var size = ReadInt32(list, "_size");
        var items = ReadRaw(list, "_items");
        if (failure != null)
        {
            return result;
        }

        if (items == null)
        {
            return size == 0 ? result : Fail(result, $"{member} counts {size} entries but has no array");
        }

        if (items is not SZArrayRecord<SerializationRecord> array)
        {
            return Fail(result, $"{member} does not hold an array of entries");
        }

        if (array.Length > MaxEntries)
        {
            return Fail(result, $"{member} has room for {array.Length} entries, more than {MaxEntries}");
        }

        if (size < 0 || size > array.Length)
        {
            return Fail(result, $"{member} counts {size} entries in an array of {array.Length}");
        }

        var slots = array.GetArray();
        for (var i = 0; i < size && failure == null; i++)
        {
            switch (slots[i])
            {
                case null:
                    break;
                case ClassRecord entry:
                    result.Add(readEntry(entry));
                    break;
                default:
                    return Fail(result, $"{member}[{i}] is not an entry");
            }
        }

        return result;
    }

    private object? ReadRaw(ClassRecord owner, string member)
    {
        if (failure != null)
        {
            return null;
        }

        if (owner.HasMember(member))
        {
            return owner.GetRawValue(member);
        }

        var backingField = $"<{member}>k__BackingField";
        if (owner.HasMember(backingField))
        {
            return owner.GetRawValue(backingField);
        }

        return Fail<object?>(null, $"{member} is missing");
    }

    /// <summary>A plain Int32, or an enum boxed as a record whose one member holds the value.</summary>
    private int ReadInt32(ClassRecord owner, string member)
    {
        var raw = ReadRaw(owner, member);
        if (raw is ClassRecord boxed && boxed.HasMember("value__"))
        {
            raw = boxed.GetRawValue("value__");
        }

        return raw is int value ? value : Fail(0, $"{member} is not a 32-bit integer");
    }

    private float ReadSingle(ClassRecord owner, string member) =>
        ReadRaw(owner, member) is float value ? value : Fail(0f, $"{member} is not a 32-bit float");

    private bool ReadBoolean(ClassRecord owner, string member) =>
        ReadRaw(owner, member) is bool value ? value : Fail(false, $"{member} is not a boolean");

    private string? ReadString(ClassRecord owner, string member) => ReadRaw(owner, member) switch
    {
        null => null,
        string value => value,
        _ => Fail<string?>(null, $"{member} is not a string"),
    };

    /// <summary>Keeps the first reason: later ones follow from it.</summary>
    private T Fail<T>(T value, string reason)
    {
        failure ??= reason;
        return value;
    }
}
