namespace Wavebreak.Game;

/// <summary>
/// The play scene's run controller. The pause flag is a plain flag: game time keeps running, and whatever
/// must stand still tests it itself.
/// </summary>
public class GameController : BaseBehaviour
{
    private static readonly InstanceSlot<GameController> Slot = new();

    public bool _pauseGame;

    public static GameController? Instance => Slot.Value;

    public bool PauseGame
    {
        get => _pauseGame;
        set => _pauseGame = value;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Slot.Register(this);
    }
}
