/*
 * Redirects the game's save type names in a BinaryFormatter stream to the Phone test classes. The
 * constructor builds the lookup, BindToType consults it for each type the formatter asks about,
 * and Bound records the names that were found.
 */
using System.Runtime.Serialization;

namespace Wavebreak.Game.Tests;

/// <summary>Resolves the game's type names in a stream to the equivalent test classes.</summary>
public sealed class PhoneBinder : SerializationBinder
{
    private readonly Dictionary<string, Type> map = new(StringComparer.Ordinal);

    public PhoneBinder()
    {
        Add<DataManager>(typeof(PhoneDataManager));
        Add<ItemSaveGame>(typeof(PhoneItem));
        Add<DataWeaponSave>(typeof(PhoneWeapon));
        Add<DataArmorSave>(typeof(PhoneArmor));
        Add<DataGlovesSave>(typeof(PhoneGloves));
        Add<DataBootsSave>(typeof(PhoneBoots));
        Add<DataPlayerSave>(typeof(PhonePlayer));
        // Added directly because Add would also register array and list names for the enum.
        map[SaveClassShape.GameType<ItemCode>()] = typeof(PhoneItemCode);
    }

    public HashSet<string> Bound { get; } = [];

    public override Type? BindToType(string assemblyName, string typeName)
    {
        // The match is on the type name alone, so the assembly named in the stream plays no part.
        if (map.TryGetValue(typeName, out var type))
        {
            Bound.Add(typeName);
            return type;
        }

        // Catches a game type that was not registered; null hands other names, such as framework
        // types, back to the formatter.
        Assert.DoesNotContain("Wavebreak.Game.", typeName);
        return null;
    }

    /// <summary>
    /// Registers the class, its array and its List, because a serialized list also names the array
    /// that backs it.
    /// </summary>
    private void Add<TGame>(Type phone)
    {
        map[SaveClassShape.GameType<TGame>()] = phone;
        map[SaveClassShape.GameType<TGame>() + "[]"] = phone.MakeArrayType();
        map[SaveClassShape.ListOf<TGame>()] = typeof(List<>).MakeGenericType(phone);
    }
}
