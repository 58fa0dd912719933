/*
 * Draws a worn piece's tile and signs it up for upgrade notices. LoadComponents finds the widgets
 * by child name, Start registers the tile with StoreUpgradeWeapon, and each later notice arrives
 * through UpgradeWeaponSuccess. That method is empty here, so a derived tile overrides it and can
 * repaint through ChangeRepresentEquip.
 */
using System.Globalization;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The tile of one worn piece: picture, level, and the gold colours from level 6. It hears of every
/// successful upgrade; each kind decides what to show then.
/// </summary>
public class EquipRepresentCtrl : BaseBehaviour, IUpgradeWeaponSuccess
{
    public Image? _imgBackGroundButton;
    public Image? _imgEquipRepresent;
    public Image? _imgEquipTypeSmall;
    public Text? _txtLevelEquipCurrent;

    public Image? ImageQuipRepresent => _imgEquipRepresent;

    public Image? ImageBackGround => _imgBackGroundButton;

    public Image? ImageEquipTypeSmall => _imgEquipTypeSmall;

    public Text? TextLevelEquipCurrent => _txtLevelEquipCurrent;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadImageBackGroundButton();
        LoadImageEquipRepresent();
        LoadImageEqipTypeSmall();
        LoadTextLevelEquipCurrent();
    }

    protected override void Start()
    {
        base.Start();
        // Without an upgrader the tile can still be painted through ChangeRepresentEquip, but it
        // is not registered for notices.
        if (StoreUpgradeWeapon.Instance == null)
        {
            Log.Error($"{GetType().Name} on {SceneObject.Path}: no {nameof(StoreUpgradeWeapon)} to hear upgrades from");
            return;
        }

        StoreUpgradeWeapon.Instance.AddInterfaceUpgrade(this);
    }

    /// <summary>
    /// Each widget has its own virtual loader, so a derived tile with a differently named child can
    /// replace one lookup and keep the others.
    /// </summary>
    protected virtual void LoadImageBackGroundButton() => LoadChild(ref _imgBackGroundButton, Transform, "imgEquip_BG");

    protected virtual void LoadImageEquipRepresent() => LoadChild(ref _imgEquipRepresent, Transform, "imgEquipRepresent_Current");

    protected virtual void LoadImageEqipTypeSmall() => LoadChild(ref _imgEquipTypeSmall, Transform, "imgEquipType");

    protected virtual void LoadTextLevelEquipCurrent() => LoadChild(ref _txtLevelEquipCurrent, Transform, "txtLevel_Current");

    /// <summary>
    /// The one level drives the background, gold mark, type icon and caption, so they cannot
    /// disagree; level 6 is captioned "Lv.6". A null sprite is assigned like any other, replacing
    /// the previous picture.
    /// </summary>
    public virtual void ChangeRepresentEquip(Sprite? sprite, int levelCurentEquip)
    {
        if (_imgEquipRepresent != null)
        {
            _imgEquipRepresent.Sprite = sprite;
        }

        if (_imgBackGroundButton != null)
        {
            _imgBackGroundButton.Color = StoreColors.TileBackground(levelCurentEquip);
            StoreColors.MarkGold(_imgBackGroundButton, levelCurentEquip);
        }

        if (_imgEquipTypeSmall != null)
        {
            _imgEquipTypeSmall.Color = StoreColors.TypeIcon(levelCurentEquip);
        }

        if (_txtLevelEquipCurrent != null)
        {
            _txtLevelEquipCurrent.Content = "Lv." + levelCurentEquip.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// The notice carries no weapon or level, so an override has to look up the current piece
    /// itself.
    /// </summary>
    public virtual void UpgradeWeaponSuccess()
    {
    }
}
