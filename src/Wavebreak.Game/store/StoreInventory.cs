using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Opens and closes the store. A run starts with it closed; it opens only after a paid entry and keeps the
/// run paused while open. Closing also closes the select-or-upgrade panel, so the next visit starts clean.
/// </summary>
public class StoreInventory : StoreInventoryAbstract
{
    private static readonly InstanceSlot<StoreInventory> Slot = new();

    public bool isOpen;

    public static StoreInventory? Instance => Slot.Value;

    public bool IsOpenStore => isOpen;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    protected override void Start()
    {
        base.Start();
        if (!isOpen)
        {
            CloseStore();
        }
    }

    public virtual void Toggle()
    {
        isOpen = !isOpen;
        if (isOpen)
        {
            OpenStore();
        }
        else
        {
            CloseStore();
        }
    }

    public virtual void OpenStore()
    {
        _storeCtrl?.SceneObject.SetActive(true);
        ShowAllButtonWeapon();
        SetDefaultWeaponAfterOpenStore();
    }

    public virtual void SetDefaultWeaponAfterOpenStore()
    {
        var panel = StoreSelectOrUpgrade.Instance;
        var weapon = GameController.Instance?.GetWeaponUsing();
        if (panel == null || weapon == null)
        {
            Log.Error($"{nameof(StoreInventory)}: no select-or-upgrade panel or no weapon in use to show");
            return;
        }

        panel.SetWeaponInfoSOIsSelecting(weapon);
        panel.UpdateWeaponIsSelecting();
    }

    public virtual void CloseStore()
    {
        if (GameController.Instance != null)
        {
            GameController.Instance.PauseGame = false;
        }

        if (StoreSelectOrUpgrade.Instance is { } panel && panel.PanelQuesStore is { SceneObject.ActiveSelf: true })
        {
            panel.ClosePanelQuestion();
        }

        _storeCtrl?.SceneObject.SetActive(false);
    }

    /// <summary>One row per weapon record, built once and refreshed in place afterwards.</summary>
    public virtual void ShowAllButtonWeapon()
    {
        var spawner = _storeCtrl?.StoreSpawner;
        if (_storeCtrl == null || spawner == null)
        {
            Log.Error($"{nameof(StoreInventory)}: no store root or row pool to show the weapons in");
            return;
        }

        foreach (var weapon in _storeCtrl.ListWeaponsSO)
        {
            spawner.SpawnItem(weapon);
        }
    }
}
