/*
 * Imitates an advertising service with coroutine timers in place of requests. A load waits, then
 * either answers with the error or records the unit as loaded; showing checks that record and
 * hands promotions to a card. A rewarded unit is spent as soon as it is shown, while a banner's
 * stays loaded until it is hidden. Both kinds draw on one promotion list and one running index, so
 * each show moves the other's next promotion along too.
 */
using System.Collections;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// An advertising service that lives inside the game and fetches nothing: its advertisements are the game's
/// own promotional cards. Loads answer after a short wait, as a network would; under the failure settings
/// every load answers with an error instead. Rewarded advertisements show <c>"RewardedCard"</c> with its
/// countdown; banners show <c>"BannerCard"</c>. Both cards are children of this object.
/// </summary>
public class LocalAdNetwork : BaseBehaviour, IRewardedAdService, IBannerAdService
{
    public const string NoFill = "No advertisement to show (the service is set to fail)";

    public bool _isFirstService;
    public string _sponsor = "";
    public float _loadSeconds = 0.6f;
    public float _rewardSeconds = 5f;
    public List<PromoCard> _promos = [];
    public PromoRewardedCard? _rewardedCard;
    public PromoBannerCard? _bannerCard;

    [NonSerialized]
    private HashSet<string>? loadedRewarded;

    [NonSerialized]
    private Dictionary<string, BannerPosition>? loadedBanners;

    [NonSerialized]
    private string? shownBanner;

    [NonSerialized]
    private int nextPromo;

    public bool IsInitialized { get; private set; }

    public bool IsSupported => true;

    public bool TestMode { get; private set; }

    /// <summary>The card or banner of this service on screen now.</summary>
    public bool IsShowingRewarded => _rewardedCard != null && _rewardedCard.SceneObject.ActiveSelf;

    public string? ShownBanner => shownBanner;

    private HashSet<string> LoadedRewarded => loadedRewarded ??= [];

    private Dictionary<string, BannerPosition> LoadedBanners => loadedBanners ??= [];

    /// <summary>
    /// Read when a load's wait ends, not when it was asked for, so the settings in force at that
    /// moment decide the answer.
    /// </summary>
    private bool Fails => AdsSettings.Current.Fails(_isFirstService);

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadChild(ref _rewardedCard, Transform, "RewardedCard");
        LoadChild(ref _bannerCard, Transform, "BannerCard");
    }

    protected override void ResetValue()
    {
        base.ResetValue();
        _loadSeconds = 0.6f;
        _rewardSeconds = 5f;
    }

    public virtual void Initialize(string gameId, bool testMode, Action? completed)
    {
        TestMode = testMode;
        // A repeated call still answers, on the next frame instead of after 0.1 s. The flag is set
        // before the callback, which can therefore rely on it.
        Later(IsInitialized ? 0f : 0.1f, () =>
        {
            IsInitialized = true;
            completed?.Invoke();
        });
    }

    public virtual void LoadRewarded(string unitId, string keyword, Action<string?> answered) =>
        Later(_loadSeconds, () =>
        {
            if (Fails)
            {
                answered(NoFill);
                return;
            }

            LoadedRewarded.Add(unitId);
            answered(null);
        });

    /// <summary>
    /// A loaded unit is refused while this service's card is up, so a second show cannot replace
    /// the first one's listener.
    /// </summary>
    public virtual bool CanShowRewarded(string unitId) => LoadedRewarded.Contains(unitId) && !IsShowingRewarded;

    public virtual void ShowRewarded(string unitId, Action<RewardedAdEvent> listener)
    {
        if (!CanShowRewarded(unitId) || _rewardedCard == null)
        {
            Later(0f, () => listener(RewardedAdEvent.ShowFailed));
            return;
        }

        // Spent before the card opens, because Open calls the listener at once. A load that ends
        // while the card is up adds the unit again, ready for the next show.
        LoadedRewarded.Remove(unitId);
        _rewardedCard.Open(NextPromo(), SponsorLine(), _rewardSeconds, listener);
    }

    public virtual void DestroyRewarded(string unitId) => LoadedRewarded.Remove(unitId);

    public virtual void LoadBanner(string unitId, BannerPosition position, Action<string?> answered) =>
        Later(_loadSeconds, () =>
        {
            if (Fails)
            {
                answered(NoFill);
                return;
            }

            LoadedBanners[unitId] = position;
            answered(null);
        });

    public virtual void ShowBanner(string unitId)
    {
        if (_bannerCard == null || !LoadedBanners.TryGetValue(unitId, out var position))
        {
            return;
        }

        shownBanner = unitId;
        // The index is passed unwrapped, since the card wraps it itself and goes on counting from
        // there. Its own rotation does not move nextPromo.
        _bannerCard.Show(_promos, nextPromo++, SponsorLine(), position);
    }

    public virtual void HideBanner(string unitId)
    {
        // The load is forgotten even when this unit is not on screen; the card comes down only for
        // the unit being shown, so hiding one unit leaves another's banner up.
        LoadedBanners.Remove(unitId);
        if (shownBanner != unitId)
        {
            return;
        }

        shownBanner = null;
        _bannerCard?.Hide();
    }

    /// <summary>
    /// The empty list gets a blank card, which also avoids a remainder by zero. With 3 promotions,
    /// index 4 gives the card at 1.
    /// </summary>
    private PromoCard NextPromo() =>
        _promos.Count == 0 ? new PromoCard() : _promos[nextPromo++ % _promos.Count];

    private string SponsorLine() => TestMode ? _sponsor + " - TEST AD" : _sponsor;

    /// <summary>Answers come on a later frame even when no wait is asked, as a network's callbacks do.</summary>
    private void Later(float seconds, Action action) => StartCoroutine(AnswerLater(seconds, action));

    private static IEnumerator AnswerLater(float seconds, Action action)
    {
        if (seconds > 0f)
        {
            yield return new WaitForSeconds(seconds);
        }
        else
        {
            yield return null;
        }

        action();
    }
}
