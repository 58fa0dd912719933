using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The character screen's profile controller. It holds the character being looked at, which until a row is
/// clicked is the character in use; the use button makes it the character in use and writes the profile at once.
/// </summary>
public class CharacterController : MySystemCtrl
{
    public const float DefaultCheckDelay = 0.3f;

    private static readonly InstanceSlot<CharacterController> Slot = new();

    public PlayerSO? _playerCheckTemp;

    public static CharacterController? Instance => Slot.Value;

    /// <summary>The character looked at; before any is set, the character in use.</summary>
    public PlayerSO? PlayerCheckTemp => _playerCheckTemp ?? GetPlayerUsing();

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    protected override void Start()
    {
        base.Start();
        Invoke(nameof(SetDataDefaultAfterStart), DefaultCheckDelay);
        Application.TargetFrameRate = 60;
    }

    public virtual void SetDataDefaultAfterStart() => _playerCheckTemp = GetPlayerUsing();

    public virtual void SetPlayerCheckInfomations(PlayerSO playerCheck) => _playerCheckTemp = playerCheck;

    /// <summary>
    /// Reads the character looked at through its property, so a press before the default is set still
    /// keeps the character in use rather than falling back to the catalog's first.
    /// </summary>
    public virtual void SetPlayerSOUsing()
    {
        _playerSOUsing = PlayerCheckTemp;
        var saveManager = SaveManager.Instance;
        if (saveManager == null)
        {
            Log.Error($"{nameof(CharacterController)}: no SaveManager in the scene, the character in use is not saved");
        }
        else
        {
            saveManager.SaveGame();
        }

        var manager = UICharacterOverall.Instance?.CharacterUIManager;
        if (manager == null)
        {
            Log.Error($"{nameof(CharacterController)}: no character list to mark the character in use");
            return;
        }

        manager.AfterSelectedPlayer();
    }
}
