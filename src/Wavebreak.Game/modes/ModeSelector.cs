using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The lobby's choice of mode and difficulty for PLAY. It sits on the button beside PLAY, which names the
/// mode chosen and opens the panel: a row per mode with one line of what it is and its best result (the boss
/// trial locked until a run has reached level 10), the three difficulties, and Done. The choice is
/// <see cref="RunChoice.Current"/>, which PLAY starts; it starts as the last mode played.
/// </summary>
public class ModeSelector : BaseBehaviour, IUpdate
{
    public SceneObject? _panel;

    public Text? _txtMode;

    public Sprite? _spChosen;

    public Sprite? _spOther;

    public List<ModeSelectorButton> _buttons = [];

    [NonSerialized]
    private RunChoice? shown;

    public SceneObject? Panel => _panel;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadChild(ref _txtMode, Transform, "txtMode");
        if (_buttons.Count == 0 && _panel != null)
        {
            _panel.GetComponentsInChildren(_buttons, includeInactive: true);
        }
    }

    public virtual void Update()
    {
        if (shown != RunChoice.Current)
        {
            Show();
        }
    }

    public virtual void Choose(ModeSelectorButton button)
    {
        var current = RunChoice.Current;
        switch (button.action)
        {
            case ModeSelectorAction.Open:
                _panel?.SetActive(true);
                Show();
                return;
            case ModeSelectorAction.Close:
                _panel?.SetActive(false);
                return;
            case ModeSelectorAction.PickMode when Unlocked(button.mode, Records()):
                RunChoice.Current = RunChoice.Of(button.mode, current.Difficulty, RunChoice.Today);
                break;
            case ModeSelectorAction.PickDifficulty:
                RunChoice.Current = current with { Difficulty = button.difficulty };
                break;
        }

        Show();
    }

    /// <summary>The trial waits for a run that reached level 10, unless it is already the choice (the command line's).</summary>
    public static bool Unlocked(RunMode mode, ModeRecords records) =>
        mode != RunMode.BossTrial || records.TrialUnlocked || RunChoice.Current.Mode == RunMode.BossTrial;

    /// <summary>The line under a mode's name: its best result.</summary>
    public static string BestLine(RunMode mode, Difficulty difficulty, ModeRecords records, DateOnly today)
    {
        switch (mode)
        {
            case RunMode.Daily:
                var streak = records.StreakOn(today);
                var played = records.DayResult(today) is { } day ? "Today: level " + NumberText.Of(day.Level) : "Today's run is waiting";
                return streak > 0 ? played + "   streak " + NumberText.Of(streak) : played;
            case RunMode.BossTrial:
                if (!Unlocked(mode, records))
                {
                    return "Opens once a run reaches level " + NumberText.Of(ModeRecords.TrialUnlockLevel);
                }

                return records.BestSecondsToBoss is { } best ? "Best: boss beaten in " + ModeTexts.Clock(best) : "The boss is still unbeaten";
            default:
                var level = records.BestLevel(mode, difficulty);
                return level > 0 ? "Best: level " + NumberText.Of(level) + " (" + ModeTexts.Title(difficulty) + ")" : "No " + ModeTexts.Title(difficulty) + " run yet";
        }
    }

    protected virtual void Show()
    {
        var current = RunChoice.Current;
        shown = current;
        if (_txtMode != null)
        {
            // The difficulty is named only when it is not the game's own.
            _txtMode.Content = current.EffectiveDifficulty == Difficulty.Classic ? ModeTexts.Title(current.Mode) : ModeTexts.Title(current.Mode) + "\n" + ModeTexts.Title(current.Difficulty);
        }

        if (_panel is not { ActiveSelf: true })
        {
            return;
        }

        var records = Records();
        foreach (var button in _buttons)
        {
            var chosen = button.action switch
            {
                ModeSelectorAction.PickMode => button.mode == current.Mode,
                ModeSelectorAction.PickDifficulty => button.difficulty == current.Difficulty,
                _ => false,
            };
            button._chosenMark?.SetActive(chosen);
            if (button.action == ModeSelectorAction.PickDifficulty)
            {
                ShowDifficulty(button, chosen, current);
            }

            if (button.action == ModeSelectorAction.PickMode)
            {
                ShowRow(button, records, current);
            }
        }
    }

    /// <summary>The trial plays at its own difficulty, so the three stand dimmed while it is chosen.</summary>
    private void ShowDifficulty(ModeSelectorButton button, bool chosen, RunChoice current)
    {
        if (button._image != null)
        {
            button._image.Sprite = chosen ? _spChosen : _spOther;
        }

        if (button._btnExect != null)
        {
            button._btnExect.Interactable = current.Mode != RunMode.BossTrial;
        }
    }

    private static void ShowRow(ModeSelectorButton row, ModeRecords records, RunChoice current)
    {
        var open = Unlocked(row.mode, records);
        if (row._btnExect != null)
        {
            row._btnExect.Interactable = open;
        }

        row._lockedMark?.SetActive(!open);

        Set(row._txtTitle, ModeTexts.Title(row.mode));
        Set(row._txtBlurb, ModeTexts.Blurb(row.mode));
        Set(row._txtBest, BestLine(row.mode, current.Difficulty, records, RunChoice.Today));
    }

    private static ModeRecords Records() => new(RecordsFile.Current);

    private static void Set(Text? text, string content)
    {
        if (text != null)
        {
            text.Content = content;
        }
    }
}
