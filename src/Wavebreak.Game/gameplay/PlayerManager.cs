using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Holds one character object per character record as its direct children, each named like its record, and
/// activates the one in use; it also levels that character up by its own rule, apart from the run's levels.
/// </summary>
public class PlayerManager : BaseBehaviour
{
    private static readonly InstanceSlot<PlayerManager> Slot = new();

    public PlayerCtrl? _currentPlayer;

    public List<IPlayerLevelUpObserver> _playerLevelUpObservers = [];

    public static PlayerManager? Instance => Slot.Value;

    public PlayerCtrl? CurrentPlayer => _currentPlayer;

    protected override void Awake()
    {
        Slot.Register(this);
        base.Awake();
    }

    /// <summary>Every character starts hidden; the call at the end chooses none before the profile is read.</summary>
    protected override void LoadComponents()
    {
        base.LoadComponents();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).SceneObject.SetActive(false);
        }

        SetCurrentPlayer();
    }

    protected override void Start()
    {
        base.Start();
        Invoke(nameof(SetCurrentPlayer), 0.2f);
    }

    /// <summary>The HUD's character level and its bar, which must follow every level-up of the run.</summary>
    public virtual void AddPlayerLevelUpObserver(IPlayerLevelUpObserver observer) => _playerLevelUpObservers.Add(observer);

    /// <summary>
    /// Activates the character in use. Runs only once the run controller has applied the profile: the early
    /// call from loading would otherwise pick the catalog's first character beside the chosen one.
    /// </summary>
    public virtual void SetCurrentPlayer()
    {
        var gameController = GameController.Instance;
        if (gameController == null || !gameController.ProfileApplied)
        {
            return;
        }

        var nameSO = gameController.GetPlayerUsing()?.Name;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            if (child.Name != nameSO)
            {
                continue;
            }

            _currentPlayer = child.GetComponent<PlayerCtrl>() ?? _currentPlayer;
            child.SetActive(true);
        }
    }

    /// <summary>Counts a run kill toward the character's own level: level L needs 9L² + 12L + 20 kills.</summary>
    public virtual void AfterEnemyDespawn()
    {
        var playerSO = _currentPlayer?.PlayerSO;
        if (playerSO == null)
        {
            Log.Error($"{nameof(PlayerManager)}: no current character to count the kill for");
            return;
        }

        var killed = playerSO.Kill_Enemy + 1;
        if (!CheckCanUpLevelPlayer(killed, playerSO.Level_Player_Current))
        {
            playerSO.Kill_Enemy = killed;
            return;
        }

        // Not capped by Level_Max here: the stored cap applies when a saved profile is next applied.
        playerSO.Kill_Enemy = 0;
        playerSO.Level_Player_Current++;
        ProcessPlayerUpLevel();
    }

    public virtual bool CheckCanUpLevelPlayer(int killed, int level) => killed >= KillsToLevelUp(level);

    /// <summary>Kills the character needs at <paramref name="level"/> to reach the next one.</summary>
    public virtual int KillsToLevelUp(int level) => KillsForLevel(level);

    /// <summary>The rule itself, for screens outside a run (the character screen's side panels).</summary>
    public static int KillsForLevel(int level) => (9 * (int)MathF.Pow(level, 2)) + (12 * level) + 20;

    protected virtual void ProcessPlayerUpLevel()
    {
        foreach (var observer in _playerLevelUpObservers)
        {
            observer.AfterPlayerLevelUp();
        }

        var player = _currentPlayer!;
        var damReceiver = player.PlayerDamReceiver;
        if (damReceiver != null && damReceiver.ObjIsDead)
        {
            // The level still counts, but a dead character gets neither health nor the glow.
            return;
        }

        damReceiver?.UpdateHealthyWhenUpLevel();
        var fxSpawner = FXSpawner.Instance;
        if (fxSpawner == null)
        {
            Log.Error($"{nameof(PlayerManager)}: no FXSpawner for the level-up effect");
            return;
        }

        var fx = fxSpawner.Spawn(FXSpawner.playerLevelUp, player.Transform.Position - new Vector3(0f, 0.5f, 0f), Quaternion.Identity);
        if (fx == null)
        {
            return;
        }

        fx.SetParent(player.Transform, true);
        fx.SceneObject.SetActive(true);
    }
}
