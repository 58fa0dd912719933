/*
 * Fills the records board's text labels from Records.Current each time the screen is enabled.
 * Refresh formats the overall figures, then one row per character in the player list, and Set
 * finds each label by its path under imgBoard. Nothing updates the labels while the screen stays
 * open unless Refresh is called again.
 */
using System.Globalization;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The records screen: the lasting figures over all runs, one label each under "rowName/txtValue", and
/// per character (a row named after its record) its name, best level, runs and most kills.
/// </summary>
public class RecordsScreen : BaseBehaviour
{
    public static readonly string[] RowNames =
    [
        "bestLevel", "longestSurvivedUnpaused", "mostKills", "totalKills", "runsPlayed", "timePlayed",
        "highestCharacterLevel", "earnedGold", "earnedDiamonds", "earnedGreen",
    ];

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    public virtual void Refresh()
    {
        var records = Records.Current;
        var all = records.All;
        // Matched to RowNames by index, so a row added or moved there needs the same change here.
        string[] values =
        [
            Whole(all.BestLevel), Clock(all.LongestSurvivedUnpaused), Whole(all.MostKills), Whole(all.TotalKills),
            Whole(all.RunsPlayed), Hours(all.TimePlayed), Whole(all.HighestCharacterLevel), Whole(all.EarnedGold),
            Whole(all.EarnedDiamonds), Whole(all.EarnedGreen),
        ];
        for (var i = 0; i < RowNames.Length; i++)
        {
            Set(RowNames[i], values[i]);
        }

        foreach (var character in MySystemCtrl.InstanceMySystemCtrl?.List_Player_SO ?? [])
        {
            // Reads without Records.For, which would add an empty entry that the next WriteTo
            // would store for a character never played.
            var figures = records.PerCharacter.GetValueOrDefault(character.Name) ?? new RecordFigures();
            Set(character.Name, character.ObjName, "txtLabel");
            Set(character.Name, figures.RunsPlayed == 0
                ? "not played yet"
                : $"best level {Whole(figures.BestLevel)}, {Whole(figures.RunsPlayed)} runs, {Whole(figures.MostKills)} kills");
        }
    }

    public static string Whole(long value) => value.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Drops the fraction: 125.9 seconds gives 2 minutes and 5 seconds.
    /// </summary>
    public static string Clock(float seconds)
    {
        var whole = (int)seconds;
        return NumberText.Clock(whole / 60, whole % 60);
    }

    /// <summary>
    /// Whole minutes only, and hours do not roll over into days: 7,430 seconds is 123 minutes,
    /// shown as "2h 03m".
    /// </summary>
    public static string Hours(double seconds)
    {
        var minutes = (long)(seconds / 60);
        return string.Create(CultureInfo.InvariantCulture, $"{minutes / 60}h {minutes % 60:00}m");
    }

    private void Set(string row, string value, string label = "txtValue")
    {
        // A row or label absent from the scene is skipped silently.
        if (Transform.Find("imgBoard/" + row + "/" + label)?.SceneObject.GetComponent<Text>() is { } text)
        {
            text.Content = value;
        }
    }
}
