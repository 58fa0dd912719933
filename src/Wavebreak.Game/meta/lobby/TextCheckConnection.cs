using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>The connection label, refreshed every fixed step from the advertising manager's connection check.</summary>
public class TextCheckConnection : BaseText, IFixedUpdate
{
    public void FixedUpdate()
    {
        var text = SetStringContent();
        if (!ReferenceEquals(text, _content))
        {
            RefreshContent();
        }
    }

    protected override string SetStringContent() =>
        GoogleAdsManager.Instance?.CheckConnection?.GetTextConnection() ?? CheckConnection.TextNotConnected;
}
