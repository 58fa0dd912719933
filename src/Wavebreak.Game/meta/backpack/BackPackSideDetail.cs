using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// On a wide window the backpack's select-or-upgrade card leaves the field for the right side panel: the
/// piece chosen in the grid shows its detail there at once, with no shade over the grid and no close button,
/// and it stays up after Select (the first shown is the worn weapon). In a narrow window the card goes back
/// and is the modal it always was. The card itself is moved (with its holder), so its buttons and refreshes are the same ones.
/// </summary>
public class BackPackSideDetail : BaseBehaviour, IMenuSidesObserver, ILateUpdate
{
    /// <summary>The card's own size in the field's units, scaled down to fit the side.</summary>
    public static readonly Vector2 CardSize = new(920f, 1240f);

    public RectTransform? _host;

    [NonSerialized]
    private Transform? home;

    [NonSerialized]
    private bool docked;

    public bool Docked => docked;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadChild(ref _host, Transform, "DetailHost");
    }

    protected override void Start()
    {
        base.Start();
        MenuSidePanelsCtrl.Instance?.AddObserver(this);
    }

    public virtual void MenuSidesPlaced(bool shown)
    {
        if (Holder is not { } holder || Card is not { } card || _host == null || shown == docked)
        {
            return;
        }

        home ??= holder.Parent;
        docked = shown;
        holder.SetParent(docked ? _host : home, false);
        Fit(holder);
        SetModal(card, !docked);
    }

    /// <summary>
    /// Select closes the card; beside the grid it comes straight back with what it showed, and before any
    /// tile was chosen it shows the worn weapon.
    /// </summary>
    public virtual void LateUpdate()
    {
        if (!docked || Card is not { } card)
        {
            return;
        }

        if (!card.SceneObject.ActiveSelf)
        {
            card.SceneObject.SetActive(true);
        }

        if (Contents is { } contents && !contents._listContents.Exists(c => c.SceneObject.ActiveSelf))
        {
            ShowWornWeapon(contents);
        }
    }

    private static PanelContentRecifyInfo? Contents =>
        MyEquipSelectOrUpgrade.InstanceMyEquip?.SceneObject.GetComponentInChildren<MyEquipDetailCtrl>(true)?.PanelContentInFo;

    // The card's holder moves with it: the tiles find the detail contents below the holder.
    private static Transform? Holder => MyEquipSelectOrUpgrade.InstanceMyEquip?.Transform;

    private static Transform? Card => MyEquipSelectOrUpgrade.InstanceMyEquip?.PanelQuesStore;

    private void Fit(Transform holder)
    {
        if (holder is not RectTransform rect)
        {
            return;
        }

        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = Vector2.Zero;
        var scale = 1f;
        if (docked && _host != null)
        {
            var room = _host.Rect.Size;
            scale = MathF.Min(1f, MathF.Min(room.X / CardSize.X, room.Y / CardSize.Y));
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
            rect.Pivot = new Vector2(0.5f, 1f);
            rect.SizeDelta = CardSize;
        }

        rect.LocalScale = new Vector3(scale, scale, 1f);
    }

    /// <summary>Docked, the card neither shades the screen, holds the focus alone, nor offers to close.</summary>
    private static void SetModal(Transform card, bool modal)
    {
        if (card.SceneObject.GetComponent<Image>() is { } shade)
        {
            shade.Enabled = modal;
        }

        if (card.SceneObject.GetComponent<FocusPanel>() is { } focus)
        {
            focus.Enabled = modal;
        }

        card.Find("btnExit")?.SceneObject.SetActive(modal);
    }

    private static void ShowWornWeapon(PanelContentRecifyInfo contents)
    {
        if (MyEquipSelectOrUpgrade.InstanceMyEquip?.WeaponSelectedSO is { } weapon)
        {
            MyEquipSelectOrUpgrade.InstanceMyEquip.SetWeaponInfoSOIsSelecting(weapon);
            contents.OpenContentWeapon();
        }
    }
}
