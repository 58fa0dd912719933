using System.Globalization;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The next upgrade's price on a store row or a backpack tile, in its currency's colour while the purse can
/// pay it and greyed while it cannot; with colour assist a short price also wears a lock in place of the
/// currency and, where there is room, says so in words. It follows
/// the purse every frame, so whatever changes the purse (an upgrade, loot, a reward) shows at once.
/// </summary>
public class PriceTag : BaseBehaviour, IUpdate
{
    public const string ShortCaption = "Need more";

    public static readonly Color Greyed = new(0.62f, 0.62f, 0.66f, 0.8f);

    public Text? _txtPrice;

    public Image? _imgMoney;

    /// <summary>Shows "MAX" at the maximum instead of the maximum level's price.</summary>
    public bool _showMax;

    /// <summary>The caption shown under the price when colour assist is on and the purse is short.</summary>
    public Text? _txtShort;

    /// <summary>Shown in place of the currency when colour assist is on and the purse is short.</summary>
    public Sprite? _lock;

    [NonSerialized]
    private Sprite? money;

    [NonSerialized]
    private UpgradeOffer offer;

    [NonSerialized]
    private int shown = -1;

    public UpgradeOffer Offer => offer;

    public bool IsGreyed => shown is 0 or 2;

    public bool IsLocked => shown == 2 && !offer.AtMax;

    public virtual void Show(UpgradeOffer next, Sprite? money)
    {
        offer = next;
        shown = -1;
        if (_txtPrice != null)
        {
            _txtPrice.Content = _showMax && next.AtMax ? "MAX" : next.Price.ToString(CultureInfo.InvariantCulture);
        }

        this.money = money;
        if (_imgMoney != null)
        {
            _imgMoney.Enabled = !(_showMax && next.AtMax);
        }

        Update();
    }

    public virtual void Update()
    {
        var affordable = offer.Affordable;
        var assist = Settings.Current.ColourAssist;
        var state = (affordable ? 1 : 0) + (assist ? 2 : 0);
        if (state == shown)
        {
            return;
        }

        shown = state;
        if (_txtPrice != null)
        {
            _txtPrice.Color = affordable ? CalculateWeapon.ColorOf(offer.Currency) : Greyed;
        }

        var locked = assist && !affordable && !offer.AtMax;
        if (_imgMoney != null)
        {
            _imgMoney.Sprite = locked && _lock != null ? _lock : money;
            _imgMoney.Color = Color.White.WithAlpha(affordable || locked ? 1f : 0.45f);
        }

        if (_txtShort != null)
        {
            _txtShort.Content = locked ? ShortCaption : "";
        }
    }
}
