/*
 * Covers two parts of the advertising code: the connection check, run in a full AdsScene, and the
 * loading of AdsSettings from real files in the temp folder. Load returns either settings with a
 * null error, or null with an error text that names the path. The file tests need no scene, and
 * each uses a fresh GUID in its path and removes what it wrote in a finally block.
 */
namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class ConnectionAndSettingsTests
{
    [Fact]
    public void TheConnectionIsReadAtMostOnceASecond()
    {
        using var scene = new AdsScene();
        var check = GoogleAdsManager.Instance!.CheckConnection!;
        Assert.Equal(CheckConnection.TextConnected, check.GetTextConnection());

        // Half a second after the change the old answer must still be given; at 1.1 seconds the
        // new one is due. AdsScene.Dispose clears the override afterwards.
        Application.ReachabilityOverride = NetworkReachability.NotReachable;
        scene.Fx.Host.RunSeconds(0.5f);
        Assert.True(check.CheckInternetConnection());
        scene.Fx.Host.RunSeconds(0.6f);

        Assert.Equal(CheckConnection.TextNotConnected, check.GetTextConnection());
        Application.ReachabilityOverride = NetworkReachability.ReachableViaCarrierDataNetwork;
        scene.Fx.Host.RunSeconds(1.1f);
        Assert.True(check.CheckInternetConnection());
    }

    /// <summary>
    /// A null file means that none is written, and defaults are expected. An empty keyword stands
    /// for the default one where loading succeeds. Unknown keys, wrong types and null values refuse
    /// the whole file, even beside a valid entry.
    /// </summary>
    [Theory]
    [InlineData(null, true, "", false, false)]
    [InlineData("{ \"failFirstService\": true, \"rewardKeyword\": \"calm\" }", true, "calm", true, false)]
    [InlineData("{ \"failBothServices\": true }", true, "", true, true)]
    [InlineData("{ \"failFirst\": true }", false, "", false, false)]
    [InlineData("{ \"testMode\": \"yes\" }", false, "", false, false)]
    [InlineData("not json", false, "", false, false)]
    [InlineData("{ \"firstBannerUnitId\": null }", false, "", false, false)]
    [InlineData("{ \"rewardKeyword\": null }", false, "", false, false)]
    [InlineData("{ \"testMode\": false, \"secondRewardUnitIdLinux\": null }", false, "", false, false)]
    [InlineData("{ \"failBothServices\": null }", false, "", false, false)]
    public void TheSettingsFileGivesDefaultsWhenMissingAndOneLineWhenWrong(string? file, bool read, string keyword, bool firstFails, bool secondFails)
    {
        var path = Path.Combine(Path.GetTempPath(), "wb-ads-" + Guid.NewGuid().ToString("N") + ".json");
        if (file != null)
        {
            File.WriteAllText(path, file);
        }

        try
        {
            var settings = AdsSettings.Load(path, out var error);

            Assert.Equal(read, settings != null);
            if (settings == null)
            {
                Assert.Contains(path, error);
                Assert.DoesNotContain('\n', error!);
                return;
            }

            Assert.Null(error);
            Assert.Equal(keyword == "" ? new AdsSettings().RewardKeyword : keyword, settings.RewardKeyword);
            Assert.Equal(firstFails, settings.Fails(firstService: true));
            Assert.Equal(secondFails, settings.Fails(firstService: false));
        }
        finally
        {
            // File.Delete does nothing when the file is missing, so the case without a file needs
            // no check.
            File.Delete(path);
        }
    }

    [Theory]
    [MemberData(nameof(OddFiles.WithReasons), MemberType = typeof(OddFiles))]
    public void WhatIsNotASettingsFileIsOneLineWithoutOpeningIt(OddFile kind, string reason)
    {
        var dir = Path.Combine(Path.GetTempPath(), "wb-ads-" + Guid.NewGuid().ToString("N"));
        var path = Path.Combine(dir, AdsSettings.FileName);
        OddFiles.Make(path, kind);
        try
        {
            Assert.Null(AdsSettings.Load(path, out var error));
            Assert.StartsWith($"wavebreak: the advertising settings {path} cannot be read: ", error);
            Assert.Contains(reason, error);
        }
        finally
        {
            // The path has a folder of its own, so a recursive delete clears it whatever kind of
            // entry was made there.
            Directory.Delete(dir, recursive: true);
        }
    }
}
