using System.Globalization;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Record names end in a two-digit number ("Weapon_01", "Skill_Choice_05"); lookups by number, by
/// containment and by an actor's object name all rely on it.
/// </summary>
public static class RecordNaming
{
    /// <summary>The number in the last two characters of a name; 0, logged, when they are not digits.</summary>
    public static int GetNumber(string name)
    {
        if (name.Length >= 2 &&
            int.TryParse(name.AsSpan(name.Length - 2), NumberStyles.None, CultureInfo.InvariantCulture, out var number))
        {
            return number;
        }

        Log.Error($"Record name \"{name}\" does not end in two digits");
        return 0;
    }

    /// <summary>"Weapon_" and 7 give "Weapon_07"; numbers from 100 keep all their digits.</summary>
    public static string NameWithNumber(string prefix, int number) =>
        prefix + number.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>
    /// The record path of an actor whose record path is not authored: the folder is named after the first
    /// "_"-separated piece of its object name ("Enemy_04" is "MovableObj/Enemy/Enemy_04").
    /// </summary>
    public static string ActorRecordPath(string objectName)
    {
        var pieces = objectName.Split('_', StringSplitOptions.RemoveEmptyEntries);
        if (pieces.Length == 0)
        {
            Log.Error($"No record path can be built from the object name \"{objectName}\"");
            return "";
        }

        return "MovableObj/" + pieces[0] + "/" + objectName;
    }
}
