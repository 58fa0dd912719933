using System.Net.NetworkInformation;

namespace Wavebreak.Engine;

/// <summary>Platform facts and requests: data directory, quitting, frame-rate target, reachability.</summary>
public static class Application
{
    private static string? persistentDataPath;

    /// <summary>
    /// Set by the program at start (its <see cref="DefaultDataPath"/>, or the directory its command line names).
    /// Until then a scratch directory of this process, so nothing that runs without a program (tests, benches)
    /// ever reads or writes a player's files.
    /// </summary>
    public static string PersistentDataPath
    {
        get => persistentDataPath ??= Path.Combine(Path.GetTempPath(), $"engine-data-{Environment.ProcessId}");
        set => persistentDataPath = value;
    }

    /// <summary>Every file the game reads or writes goes through these operations; tests swap in failing ones.</summary>
    public static PlatformFiles Files { get; set; } = new();

    /// <summary>Frames per second the game asks for; −1 leaves it to the platform.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    public static bool IsQuitting => EngineHost.Current?.QuitRequested ?? false;

    /// <summary>Tests and the headless runner may pin reachability; otherwise it is read from the interfaces.</summary>
    public static NetworkReachability? ReachabilityOverride { get; set; }

    public static NetworkReachability InternetReachability => ReachabilityOverride ?? ReadReachability();

    public static void Quit() => EngineHost.Current?.RequestQuit();

    /// <summary>The program's <paramref name="folder"/> under the XDG data home.</summary>
    public static string DefaultDataPath(string folder) => Path.Combine(PlatformPaths.DataHome(folder), folder);

    private static NetworkReachability ReadReachability()
    {
        try
        {
            var best = NetworkReachability.NotReachable;
            foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
            {
                if (nic.OperationalStatus != OperationalStatus.Up || nic.NetworkInterfaceType == NetworkInterfaceType.Loopback)
                {
                    continue;
                }

                if (nic.NetworkInterfaceType is NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2 or NetworkInterfaceType.Ppp)
                {
                    best = best == NetworkReachability.NotReachable ? NetworkReachability.ReachableViaCarrierDataNetwork : best;
                }
                else
                {
                    return NetworkReachability.ReachableViaLocalAreaNetwork;
                }
            }

            return best;
        }
        catch (NetworkInformationException)
        {
            return NetworkReachability.NotReachable;
        }
    }
}
