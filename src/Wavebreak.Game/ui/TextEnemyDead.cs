
namespace Wavebreak.Game;

/// <summary>The run's total kills, refreshed by the run controller after every counted kill and level-up.</summary>
public class TextEnemyDead : BaseText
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
        NumberText.Of(GameController.Instance?.GetCountEnemyDead() ?? 0);
}
