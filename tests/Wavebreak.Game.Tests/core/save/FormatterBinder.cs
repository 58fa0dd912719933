/*
 * Lets BinaryFormatter load a stream that names the game's save classes into the Formatter test
 * classes. The constructor fills a name-to-type map, BindToType answers from it during
 * deserialization, and Bound keeps the names that were matched.
 */
using System.Runtime.Serialization;

namespace Wavebreak.Game.Tests;

/// <summary>Resolves the game's type names in a stream to the equivalent test classes.</summary>
public sealed class FormatterBinder : SerializationBinder
{
    private readonly Dictionary<string, Type> map = new(StringComparer.Ordinal);

    public FormatterBinder()
    {
        Add<DataManager>(typeof(FormatterDataManager));
        Add<ItemSaveGame>(typeof(FormatterItem));
        Add<DataWeaponSave>(typeof(FormatterWeapon));
        Add<DataArmorSave>(typeof(FormatterArmor));
        Add<DataGlovesSave>(typeof(FormatterGloves));
        Add<DataBootsSave>(typeof(FormatterBoots));
        Add<DataPlayerSave>(typeof(FormatterPlayer));
        // The enum is mapped by its own name alone, without the array and list names that Add
        // registers.
        map[SaveClassShape.GameType<ItemCode>()] = typeof(FormatterItemCode);
    }

    public HashSet<string> Bound { get; } = [];

    public override Type? BindToType(string assemblyName, string typeName)
    {
        if (map.TryGetValue(typeName, out var type))
        {
            Bound.Add(typeName);
            return type;
        }

        // A game type missing from the map fails the test here; for other names, null leaves the
        // formatter to its default lookup.
        Assert.DoesNotContain("Wavebreak.Game.", typeName);
        return null;
    }

    /// <summary>
    /// A List stores its elements in an array, so a stream can name the element, its array and the
    /// list, and all three need an entry.
    /// </summary>
    private void Add<TGame>(Type stand)
    {
        map[SaveClassShape.GameType<TGame>()] = stand;
        map[SaveClassShape.GameType<TGame>() + "[]"] = stand.MakeArrayType();
        map[SaveClassShape.ListOf<TGame>()] = typeof(List<>).MakeGenericType(stand);
    }
}
