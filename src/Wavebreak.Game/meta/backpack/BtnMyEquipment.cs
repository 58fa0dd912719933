/*
 * Fills a row's parts, found by child name, from a BackPackEquipment and carries a click through
 * to the detail card. LoadComponents looks the parts up first; ShowPiece then writes the piece's
 * colours, picture, texts and next price, passing over a part that is null. OpenPanel works on the
 * shared MyEquipSelectOrUpgrade panel and takes the steps that differ by kind as delegates, so one
 * sequence serves different piece types.
 */
using System.Globalization;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Base of a backpack list row: level plate, kind icon, picture, name, level and the next level's price. A click selects the row's
/// piece on the panel, opens the panel and shows that kind's detail content.
/// </summary>
public class BtnMyEquipment : BaseButton
{
    public Image? _imgEquipBG;
    public Image? _imgEquipTypeSmall;
    public Image? _imgequipDelegate;
    public Text? _txtLevel;
    public Text? _txtName;
    public PriceTag? _priceTag;

    public Image? BG_Equip => _imgEquipBG;

    public Image? BG_Equip_Type_Small => _imgEquipTypeSmall;

    public Image? WeaponDelegate => _imgequipDelegate;

    public Text? TextLevel => _txtLevel;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadImageEquipTypeSmall();
        LoadBackGroundButtonEquip();
        LoadWeaponDelegate();
        LoadTextLevel();
        LoadChild(ref _txtName, Transform, "txtName");
        LoadChild(ref _priceTag, Transform, "PriceNext");
    }

    protected virtual void LoadImageEquipTypeSmall() => LoadChild(ref _imgEquipTypeSmall, Transform, "Image_EType_Small");

    protected virtual void LoadBackGroundButtonEquip() => LoadChild(ref _imgEquipBG, Transform, "Eqipment_BG");

    protected virtual void LoadWeaponDelegate() => LoadChild(ref _imgequipDelegate, Transform, "Equipment_Delegate");

    protected virtual void LoadTextLevel() => LoadChild(ref _txtLevel, Transform, "TextLevel_Current");

    protected override void OnClick()
    {
    }

    /// <summary>
    /// Plate and kind icon get separate colours for the same level, and each is skipped on its own
    /// when missing.
    /// </summary>
    public virtual void SetColorBackGroundEuipButton(int level)
    {
        if (_imgEquipBG != null)
        {
            _imgEquipBG.Color = GetColorByLevelEquip(level).ToBytes();
            StoreColors.MarkGold(_imgEquipBG, level);
        }

        if (_imgEquipTypeSmall != null)
        {
            _imgEquipTypeSmall.Color = GetColorByLevelEquipType(level).ToBytes();
        }
    }

    public virtual Color GetColorByLevelEquip(int level) => StoreColors.TileBackground(level);

    public virtual Color GetColorByLevelEquipType(int level) => StoreColors.TypeIcon(level);

    /// <summary>The setters' shared part: plate colours, picture, "Lv. N".</summary>
    protected void ShowPiece(BackPackEquipment piece, bool nativeSize)
    {
        SetColorBackGroundEuipButton(piece.Level_Current);
        if (_imgequipDelegate != null)
        {
            _imgequipDelegate.Sprite = piece.spDelegate;
            // Has to follow the sprite assignment, because the native size comes from the sprite
            // now set; with false the picture's size is left alone.
            if (nativeSize)
            {
                _imgequipDelegate.SetNativeSize();
            }
        }

        if (_txtLevel != null)
        {
            _txtLevel.Content = "Lv. " + piece.Level_Current.ToString(CultureInfo.InvariantCulture);
        }

        if (_txtName != null)
        {
            _txtName.Content = piece.NameEquipment;
        }

        // Without a tag or an upgrader the price stays as it was. The offer's own currency picks
        // the icon, which is null when there is no profile controller.
        if (_priceTag != null && MyEquipmentUpgrade.InstanceMyEquip is { } upgrader)
        {
            var offer = upgrader.GetNextUpgrade(piece);
            _priceTag.Show(offer, MySystemCtrl.InstanceMySystemCtrl?.GetSpriteTypeMoneyByItemCode(offer.Currency));
        }
    }

    /// <summary>A row click: log its line, select its piece, show the panel and the kind's detail content.</summary>
    protected static void OpenPanel(string logLine, Action<MyEquipSelectOrUpgrade> select, Action<PanelContentRecifyInfo> openContent)
    {
        Log.Info(logLine);
        var panel = MyEquipSelectOrUpgrade.InstanceMyEquip;
        if (panel == null)
        {
            Log.Error("The backpack has no select-or-upgrade panel");
            return;
        }

        // The piece is selected before openContent runs, so content that reads the panel's
        // selection finds the clicked piece and not the previous one.
        select(panel);
        panel.PanelQuesStore?.SceneObject.SetActive(true);
        // The card is switched on before this lookup, which does not pass the true that
        // BackPackSideDetail uses to include inactive children. A null here leaves the piece
        // selected and the card showing.
        var contents = panel.GetComponentInChildren<MyEquipDetailCtrl>()?.PanelContentInFo;
        if (contents == null)
        {
            Log.Error("The backpack's panel has no detail contents");
            return;
        }

        openContent(contents);
    }
}
