using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The entry question: pay the entry price in green items to open the store, or walk on. While the store
/// is up the trails of frozen projectiles are hidden, so they do not streak over its screen.
/// </summary>
public class PanelQuesOpenShop : BaseBehaviour
{
    public const string TextAskEnter = "Do you want to enter the weapons Shop?";
    public const string TextNotEnoughMoney = "You don't have enough money to enter the shop!";

    public UIGeneralManagerCtrl? _generalManagerCtrl;
    public int _costIntoStore = 5;
    public Text? _txtContentQuesOpen;

    public int CostIntoStore => _costIntoStore;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadUIGeneralManagerCtrl();
        LoadTextContentQuestionOpenStore();
    }

    protected override void ResetValue()
    {
        base.ResetValue();
        _costIntoStore = 5;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetContentPanel(1);
    }

    protected virtual void LoadUIGeneralManagerCtrl() => LoadOnParent(ref _generalManagerCtrl);

    protected virtual void LoadTextContentQuestionOpenStore() => LoadChild(ref _txtContentQuesOpen, Transform, "txtContenQuestionOpen");

    /// <summary>The entry panel's two buttons: true to enter, false to decline.</summary>
    public virtual void ProcessRequestHaveEnterShop(bool isEnter)
    {
        if (!isEnter)
        {
            _generalManagerCtrl?.HidePanelQuestionOpenShop();
            ProcessActiveTrailRendererBullet(true);
            if (GameController.Instance != null)
            {
                GameController.Instance.PauseGame = false;
            }

            return;
        }

        if (!CheckCanOpenStore())
        {
            SetContentPanel(2);
            return;
        }

        _generalManagerCtrl?.HidePanelQuestionOpenShop();
        ProcessActiveTrailRendererBullet(false);
        if (StoreInventory.Instance == null)
        {
            Log.Error($"{nameof(PanelQuesOpenShop)}: no {nameof(StoreInventory)} to open");
            return;
        }

        StoreInventory.Instance.Toggle();
    }

    /// <summary>
    /// True only once the entry price has really left the purse: a purse that refused the payment (or a run
    /// without one) never opens the store for free.
    /// </summary>
    public virtual bool CheckCanOpenStore()
    {
        var game = GameController.Instance;
        if (game == null)
        {
            return false;
        }

        var before = game.GetMoneyFromCurrentPlayer(ItemCode.GreenItemOre);
        if (before < _costIntoStore)
        {
            return false;
        }

        game.SubtractMoneyFromCurrentPlayer(ItemCode.GreenItemOre, _costIntoStore);
        return game.GetMoneyFromCurrentPlayer(ItemCode.GreenItemOre) == before - _costIntoStore;
    }

    public virtual void SetContentPanel(int num_Content)
    {
        if (_txtContentQuesOpen == null)
        {
            return;
        }

        _txtContentQuesOpen.Content = num_Content switch
        {
            1 => TextAskEnter,
            2 => TextNotEnoughMoney,
            _ => "",
        };
    }

    /// <summary>Skill projectiles always; weapon projectiles only for the guns that draw trails (not the spread gun).</summary>
    public virtual void ProcessActiveTrailRendererBullet(bool active)
    {
        var skillHolder = SkillChoiceSpawner.Instance?.Holder;
        if (skillHolder != null && skillHolder.ChildCount > 0)
        {
            SetActiveAllTrailOnParentHolder(skillHolder, active);
        }

        var game = GameController.Instance;
        if (game == null)
        {
            return;
        }

        var weapon = game.GetWeaponUsing();
        var weaponHolder = WeaponSpawner.Instance?.Holder;
        if (weapon != null && weaponHolder != null && game.CheckWeaponCurrentIsGun(weapon) && !game.CheckWeaponCurrentDetail(weapon, 8))
        {
            SetActiveAllTrailOnParentHolder(weaponHolder, active);
        }
    }

    public virtual void SetActiveAllTrailOnParentHolder(Transform holder, bool active)
    {
        for (var i = 0; i < holder.ChildCount; i++)
        {
            var child = holder.GetChild(i).SceneObject;
            if (child.ActiveSelf && child.GetComponentInChildren<ActiveTrailObject>() is { } trail)
            {
                trail.SetActiveTrail(active);
            }
        }
    }
}
