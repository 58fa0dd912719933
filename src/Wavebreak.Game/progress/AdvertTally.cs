namespace Wavebreak.Game;

/// <summary>Counts every rewarded advertisement that paid into the records, for the goals that ask for one.</summary>
public class AdvertTally : BaseBehaviour
{
    protected override void OnEnable()
    {
        base.OnEnable();
        GoogleAdsManager.GoldRewarded += Count;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GoogleAdsManager.GoldRewarded -= Count;
    }

    public virtual void Count(int gold)
    {
        Records.Current.All.AdvertsWatched++;
        Records.Current.WriteTo(RecordsFile.Current);
        RecordsFile.Current.Save();
    }
}
