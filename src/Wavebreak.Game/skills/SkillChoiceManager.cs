using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Owner of the level-up skill offer. For now it has no skills to offer, so it completes every level-up
/// at once, as the offer does whenever it has nothing to show.
/// </summary>
public class SkillChoiceManager : BaseBehaviour
{
    private static readonly InstanceSlot<SkillChoiceManager> Slot = new();

    public static SkillChoiceManager? Instance => Slot.Value;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    /// <summary>The kill quota is met; the caller has already paused the run.</summary>
    public virtual void ProcessEventLevelGameUp()
    {
        var gameController = GameController.Instance;
        if (gameController == null)
        {
            Log.Error($"{nameof(SkillChoiceManager)}: no GameController to complete the level-up");
            return;
        }

        gameController.ProcessLevelGamePlayUpAfterUpgradeSkillChoice();
        gameController.PauseGame = false;
    }
}
