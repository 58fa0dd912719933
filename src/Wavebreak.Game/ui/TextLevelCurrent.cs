
namespace Wavebreak.Game;

/// <summary>The run's level, refreshed by the run controller after every counted kill and level-up.</summary>
public class TextLevelCurrent : BaseText
{
    protected override void Start()
    {
        base.Start();
        AfterEnemyDespawn();
    }

    public virtual void AfterEnemyDespawn()
    {
        RefreshContent();
    }

    protected override string SetStringContent() =>
        NumberText.Of(GameController.Instance?.Level_Current ?? 1);
}
