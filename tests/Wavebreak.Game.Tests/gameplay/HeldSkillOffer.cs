namespace Wavebreak.Game.Tests;

/// <summary>A skill offer that stays open until the test makes the choice.</summary>
public sealed class HeldSkillOffer : SkillChoiceManager
{
    public int Opened;

    public override void ProcessEventLevelGameUp() => Opened++;

    public void Choose()
    {
        GameController.Instance!.ProcessLevelGamePlayUpAfterUpgradeSkillChoice();
        GameController.Instance!.PauseGame = false;
    }
}
