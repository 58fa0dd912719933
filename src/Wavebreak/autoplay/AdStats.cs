using System.Text.Json.Nodes;
using Wavebreak.Game;

namespace Wavebreak;

/// <summary>Rewarded advertisements watched to their end in this program run, and the gold they paid.</summary>
internal sealed class AdStats : IDisposable
{
    private int watched;
    private int gold;

    public AdStats() => GoogleAdsManager.GoldRewarded += Count;

    public void Write(JsonObject json)
    {
        json["adsWatched"] = watched;
        json["adGold"] = gold;
    }

    public void Dispose() => GoogleAdsManager.GoldRewarded -= Count;

    private void Count(int paid)
    {
        watched++;
        gold += paid;
    }
}
