/*
 * Builds two services that show promo cards, plus the managers that go with them. Build is the
 * entry point: it makes one overlay canvas and calls Service twice, and each call hangs a banner
 * card and a rewarded card under its own stretched object before adding the LocalAdNetwork that
 * gets the sponsor and promos. Both services lay their cards out in the same places, and every
 * card is left inactive, so nothing shows until a card is activated. No state is kept here: the
 * scene objects are the result, and a second call in one scene would add a second set.
 */
using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// The advertising of a meta screen: both local services with their cards on a canvas above everything
/// (the banner in the top strip, y 0–170 of the reference), and the two managers. Placed in the lobby, the
/// backpack and the character screen, never in the run.
/// </summary>
internal static class AdsBuilder
{
    public const int AdsSortingOrder = 60;
    /// <summary>
    /// In the canvas's reference units. The banner's rect and its strip derive from this, but the
    /// text positions and the column limits in BannerCard are literals and must be changed along
    /// with it.
    /// </summary>
    public const float BannerHeight = 170f;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    /// <summary>
    /// An alpha of 0.82 lets 18% of the screen below show through the shade.
    /// </summary>
    private static readonly Color Dim = new(0.02f, 0.02f, 0.06f, 0.82f);
    private static readonly Color Sponsor = Color.FromBytes(255, 214, 102);

    /// <summary>
    /// Service looks the sprite names up while the scene is being built. RecordArtCheck walks
    /// record fields, not these tables, so a sprite renamed elsewhere must be renamed here too.
    /// </summary>
    private static readonly (string Sprite, string Line)[] EquipmentPromos =
    [
        ("Weapon_09", "The gatling never stops. Level it up in the backpack!"),
        ("Armor_07", "Golden armor: more health with every level"),
        ("Weapon_05", "Swords sweep a whole wave aside"),
        ("Boots_07", "Fast boots hit harder. Try them on!"),
        ("Gloves_04", "Gloves fire faster. Every level counts"),
    ];

    private static readonly (string Sprite, string Line)[] CharacterPromos =
    [
        ("Player_03", "Cat is waiting in the character screen"),
        ("Player_06", "Wesson: how long can you survive?"),
        ("Player_02", "Worm has more health than anyone"),
        ("Player_05", "Shuri wants a run. Press PLAY!"),
    ];

    public static void Build()
    {
        var canvas = UiParts.OverlayCanvas("CanvasAds", AdsSortingOrder);
        // The object's name comes from a constant on the ads classes, so a rename there carries
        // over to here.
        Service(AdsGoogleAbstract.FirstServiceName, canvas.Transform, first: true, "Wavebreak Armory", EquipmentPromos);
        Service(AdsInitializer.SecondServiceName, canvas.Transform, first: false, "Wavebreak Heroes", CharacterPromos);

        var google = new SceneObject(nameof(GoogleAdsManager));
        new SceneObject(nameof(AdsRewardGoogle), google.Transform).AddComponent<AdsRewardGoogle>();
        new SceneObject(nameof(AdsBannerGoogle), google.Transform).AddComponent<AdsBannerGoogle>();
        new SceneObject(nameof(CheckConnection), google.Transform).AddComponent<CheckConnection>();
        // Added last, when the three child objects and their components are already in place.
        google.AddComponent<GoogleAdsManager>();

        var alt = new SceneObject(nameof(AdsAltManager));
        new SceneObject(nameof(RewardAltAds), alt.Transform).AddComponent<RewardAltAds>();
        // The position matches BannerCard, which is anchored to the top edge.
        new SceneObject(nameof(BannerAltAds), alt.Transform).AddComponent<BannerAltAds>(b => b._bannerPosition = BannerPosition.TopCenter);
        alt.AddComponent<AdsInitializer>();
        alt.AddComponent<AdsAltManager>();
    }

    private static void Service(string name, Transform parent, bool first, string sponsor, (string Sprite, string Line)[] promos)
    {
        var service = UiParts.Stretch(name, parent);
        BannerCard(service.Transform);
        RewardedCard(service.Transform);
        service.AddComponent<LocalAdNetwork>(n =>
        {
            n._isFirstService = first;
            n._sponsor = sponsor;
            // Each promo becomes a new PromoCard in table order, with its sprite already resolved.
            n._promos = [.. promos.Select(p => new PromoCard { Picture = Sprites.Get(p.Sprite), Line = p.Line })];
        });
    }

    /// <summary>A full-screen card: the shade takes every press meant for the screen below.</summary>
    private static void RewardedCard(Transform parent)
    {
        var card = UiParts.Stretch("RewardedCard", parent);
        card.AddComponent<Image>(i => (i.Sprite, i.Color) = (Sprites.Get("UI_White"), Dim));

        // The board is 1240 high and centred at 40, so it spans 660 down to -580. The rows inside
        // must not collide: sponsor 600 to 520, glow 510 to -90, line -110 to -270, countdown -290
        // to -390, close button -410 to -550.
        var board = UiParts.Rect("imgBoard", card.Transform, Centre, new Vector2(0f, 40f), new Vector2(900f, 1240f));
        HudParts.Panel(board, "UI_Panel");
        var sponsor = UiParts.Rect("txtSponsor", card.Transform, Centre, new Vector2(0f, 560f), new Vector2(820f, 80f));
        UiParts.PanelTitle(sponsor, "", 44f);

        // The glow is 600 wide behind a 480 picture with the same centre, which leaves a rim of 60
        // on each side.
        var glow = UiParts.Rect("imgGlow", card.Transform, Centre, new Vector2(0f, 210f), new Vector2(600f, 600f));
        HudParts.Panel(glow, "UI_Frame_Selected");
        var picture = UiParts.Rect("imgPicture", card.Transform, Centre, new Vector2(0f, 210f), new Vector2(480f, 480f));
        HudParts.Icon(picture, "Weapon_09");
        picture.AddComponent<PromoPictureBob>();

        var line = UiParts.Rect("txtLine", card.Transform, Centre, new Vector2(0f, -190f), new Vector2(800f, 160f));
        UiParts.PanelTitle(line, "", 56f);

        var pill = UiParts.Rect("imgCountdown", card.Transform, Centre, new Vector2(0f, -340f), new Vector2(560f, 100f));
        HudParts.Panel(pill, "UI_Panel_Dark", 0.95f);
        var countdown = UiParts.Rect("txtCountdown", card.Transform, Centre, new Vector2(0f, -340f), new Vector2(540f, 100f));
        HudParts.Number(countdown, "", 54f).Color = Sponsor;

        var close = UiParts.Rect("btnClose", card.Transform, Centre, new Vector2(0f, -480f), new Vector2(420f, 140f));
        var image = close.AddComponent<Image>(i => (i.Sprite, i.Type) = (Sprites.Get("UI_Button_Gray"), ImageType.Sliced));
        // The image is kept from the step before so that the button can take it as its target
        // graphic.
        close.AddComponent<Button>(b => b.TargetGraphic = image);
        var label = UiParts.Stretch("txtClose", close.Transform);
        UiParts.Label(label, PromoRewardedCard.SkipLabel, 64f);

        // The chained assignment makes the close button both the first selection and the back
        // button, so the Button must have been added to it by now.
        card.AddComponent<FocusPanel>(p => p.FirstSelected = p.BackButton = close.GetComponent<Button>());
        card.AddComponent<PromoRewardedCard>();
        card.SetActive(false);
    }

    private static void BannerCard(Transform parent)
    {
        var banner = UiParts.Rect("BannerCard", parent, UiParts.TopCentre, Vector2.Zero, new Vector2(0f, BannerHeight));
        var rect = banner.RectTransform!;
        // Replaces the single-point anchor with the whole top edge. The rect's width of 0 then
        // means no difference from the parent's width, and the top pivot makes the banner hang
        // down by BannerHeight.
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(1f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        // 16 less than the banner, so 154 high with a margin of 8 above and below; its edges lie
        // at 77 and -77 from the centre.
        var strip = UiParts.Rect("imgStrip", banner.Transform, Centre, Vector2.Zero, new Vector2(1060f, BannerHeight - 16f));
        HudParts.Panel(strip, "UI_Panel_Dark", 0.96f);

        var picture = UiParts.Rect("imgPicture", banner.Transform, new Vector2(0f, 0.5f), new Vector2(100f, 0f), new Vector2(130f, 130f));
        HudParts.Icon(picture, "Weapon_09");
        var line = UiParts.Rect("txtLine", banner.Transform, Centre, new Vector2(20f, -18f), new Vector2(760f, 90f));
        var lineText = HudParts.Number(line, "", 40f);
        lineText.WordWrap = true;
        // Centred at 44 and 44 high, so its upper edge is at 66, the same value the text column
        // below takes as its top.
        var sponsor = UiParts.Rect("txtSponsor", banner.Transform, Centre, new Vector2(20f, 44f), new Vector2(760f, 44f));
        var sponsorText = HudParts.Number(sponsor, "", UiParts.SmallestFontSize);
        sponsorText.Color = Sponsor;
        // The strip's height is fixed: at a larger text scale the two lines grow together as far as it allows.
        banner.AddComponent<TextColumn>(c => (c.labels, c.gaps, c.top, c.bottom) = ([sponsorText, lineText], [0f], 66f, -72f));

        var badge = UiParts.Rect("imgAd", banner.Transform, new Vector2(1f, 0.5f), new Vector2(-84f, 0f), new Vector2(104f, 72f));
        HudParts.Panel(badge, "UI_Button_Yellow");
        var ad = UiParts.Stretch("txtAd", badge.Transform);
        HudParts.Number(ad, "AD", 40f);

        banner.AddComponent<PromoBannerCard>();
        banner.SetActive(false);
    }
}
