/*
 * Shows the kill share on a slider and, once that share reaches 1, runs a repeating recolour of
 * the fill. AfterEnemyDespawn reads the share from GameController and starts the repeat;
 * SetColorFillWhenLevelUp then checks the pause on each tick and ends its own repeat at the first
 * tick that finds the run unpaused.
 */
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Progress toward the level's kill quota. Once the quota is met the fill flashes random colours for as
/// long as the run stays paused by the level-up, then turns white again.
/// </summary>
public class MissionSlider : BaseSlider
{
    protected Image? _imgSourceFill;
    protected float _timeInterval = 0.2f;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadChild(ref _imgSourceFill, Transform, "Fill Area/Fill");
    }

    protected override void ResetValue()
    {
        base.ResetValue();
        _timeInterval = 0.2f;
    }

    protected override void Start()
    {
        base.Start();
        if (slider == null)
        {
            return;
        }

        // The range matches the share AfterEnemyDespawn writes, where 1 means the quota is met.
        slider.Min = 0f;
        slider.Max = 1f;
        slider.Value = 0f;
    }

    protected override void OnValueChange(float value)
    {
    }

    public virtual void AfterEnemyDespawn()
    {
        var gameController = GameController.Instance;
        if (slider == null || gameController == null)
        {
            return;
        }

        var value = gameController.PerMissionLevelCurrent();
        slider.Value = value;
        if (value >= 1f)
        {
            // The first tick also waits one interval, 0.2 s by default; the pause must be set by
            // then, or that tick paints white and cancels.
            InvokeRepeating(nameof(SetColorFillWhenLevelUp), _timeInterval, _timeInterval);
        }
    }

    protected virtual void SetColorFillWhenLevelUp()
    {
        if (GameController.Instance?.PauseGame == true)
        {
            if (_imgSourceFill != null)
            {
                _imgSourceFill.Color = RandomColor();
            }

            return;
        }

        if (_imgSourceFill != null)
        {
            _imgSourceFill.Color = Color.White;
        }

        CancelInvoke(nameof(SetColorFillWhenLevelUp));
    }

    protected virtual Color32 RandomColor() =>
        new((byte)Rand.Range(0, 255), (byte)Rand.Range(0, 255), (byte)Rand.Range(0, 255), 255);
}
