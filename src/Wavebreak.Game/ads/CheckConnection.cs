using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Whether the machine reaches a network, read from its interfaces at most once a second (the lobby asks
/// every fixed step), and the lobby's connection text.
/// </summary>
public class CheckConnection : AdsGoogleAbstract
{
    public const string TextConnected = "Connected Internet, Thanks";
    public const string TextNotConnected = "Please Connect Internet ! Thanks";

    /// <summary>Seconds of game time a reading is kept.</summary>
    public const float ReadInterval = 1f;

    [NonSerialized]
    private bool connected;

    [NonSerialized]
    private bool hasRead;

    [NonSerialized]
    private float readAt;

    public virtual bool CheckInternetConnection()
    {
        var now = Time.CurrentTime;
        if (!hasRead || now - readAt >= ReadInterval || now < readAt)
        {
            hasRead = true;
            readAt = now;
            connected = Application.InternetReachability is NetworkReachability.ReachableViaCarrierDataNetwork
                or NetworkReachability.ReachableViaLocalAreaNetwork;
        }

        return connected;
    }

    public virtual string GetTextConnection() => CheckInternetConnection() ? TextConnected : TextNotConnected;
}
