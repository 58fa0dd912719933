/*
 * Adds the advertisement payout event to the refreshes inherited from TextMoney, with a flag that
 * pairs the subscription with its removal.
 */
namespace Wavebreak.Game;

/// <summary>The gold amount; it also refreshes when a rewarded advertisement has paid out.</summary>
public class TextMoneyGold : TextMoney
{
    [NonSerialized]
    private bool subscribed;

    protected override void Start()
    {
        base.Start();
        if (GoogleAdsManager.Instance != null)
        {
            GoogleAdsManager.RewardSucceeded += UpdateMoneyInUI;
            subscribed = true;
        }
    }

    /// <summary>
    /// The event is static, so a handler left on it would keep this label referenced.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        if (subscribed)
        {
            GoogleAdsManager.RewardSucceeded -= UpdateMoneyInUI;
            subscribed = false;
        }
    }

    protected override string SetStringContent() => TransferNumberToK(GetMoney(ItemCode.GoldOre));
}
