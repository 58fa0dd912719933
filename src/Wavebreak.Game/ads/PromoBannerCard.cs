/*
 * Fills a strip across its parent's width with one promotion and swaps it on a repeating timer.
 * Show keeps the caller's list and a starting index, places the strip, draws the first promotion
 * and starts the timer. Each tick runs NextPromo, which advances the index and redraws, until Hide
 * stops it.
 */
using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>The banner strip: a promotion at the top (or foot) of the screen, a new one every few seconds.</summary>
public class PromoBannerCard : BaseBehaviour
{
    public float _rotateSeconds = 8f;
    public Image? _imgPicture;
    public Text? _txtLine;
    public Text? _txtSponsor;

    [NonSerialized]
    private List<PromoCard>? promos;

    [NonSerialized]
    private int index;

    public string ShownLine => _txtLine?.Content ?? "";

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadChild(ref _imgPicture, Transform, "imgPicture");
        LoadChild(ref _txtLine, Transform, "txtLine");
        LoadChild(ref _txtSponsor, Transform, "txtSponsor");
    }

    public virtual void Show(List<PromoCard> cards, int first, string sponsor, BannerPosition position)
    {
        promos = cards;
        index = first;
        if (_txtSponsor != null)
        {
            _txtSponsor.Content = sponsor;
        }

        if (SceneObject.RectTransform is { } rect)
        {
            // The same y serves anchors and pivot: 1 puts the strip's top edge on the parent's
            // top, 0 its bottom edge on the foot, with no offset needed.
            var y = position == BannerPosition.TopCenter ? 1f : 0f;
            rect.AnchorMin = new Vector2(0f, y);
            rect.AnchorMax = new Vector2(1f, y);
            rect.Pivot = new Vector2(0.5f, y);
            rect.AnchoredPosition = Vector2.Zero;
        }

        ShowPromo();
        SceneObject.SetActive(true);
        // Show may be called while the strip is up; without this, the old timer would keep running
        // beside the new one.
        CancelInvoke(nameof(NextPromo));
        InvokeRepeating(nameof(NextPromo), _rotateSeconds, _rotateSeconds);
    }

    public virtual void Hide()
    {
        CancelInvoke(nameof(NextPromo));
        SceneObject.SetActive(false);
    }

    public virtual void NextPromo()
    {
        index++;
        ShowPromo();
    }

    private void ShowPromo()
    {
        if (promos == null || promos.Count == 0)
        {
            return;
        }

        // The index only grows and is wrapped here: with 3 promotions, 7 shows the one at 1.
        var promo = promos[index % promos.Count];
        if (_imgPicture != null)
        {
            _imgPicture.Sprite = promo.Picture;
        }

        if (_txtLine != null)
        {
            _txtLine.Content = promo.Line;
        }
    }
}
