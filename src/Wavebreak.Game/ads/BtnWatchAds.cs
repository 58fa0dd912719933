namespace Wavebreak.Game;

/// <summary>The watch button: asks for a rewarded advertisement with itself as the button to hold.</summary>
public class BtnWatchAds : BaseButton
{
    protected override void OnClick()
    {
        if (_btnExect != null)
        {
            GoogleAdsManager.Instance?.LoadRewardAd(_btnExect);
        }
    }
}
