/*
 * Drives the character screen in a window that has room for side panels and reads what the two
 * panels say. The test sets the window, opens the screen on an edited profile, clicks a row and
 * then the use button, and checks the labels after each step. The fixture holds the engine and the
 * private data directory, so disposing it closes both.
 */
using System.Numerics;

namespace Wavebreak.Game.Tests;

/// <summary>The character screen in a wide window: the character in use beside the one looked at.</summary>
[Collection(EngineCollection.Name)]
public sealed class CharacterSidesTests : IDisposable
{
    private readonly CharacterSceneFixture fx = new();

    public void Dispose() => fx.Dispose();

    private string Side(string panel, string label) =>
        Scene.Find("CanvasMenuSides")!.Transform.Find(panel + "/Character/" + label)!.SceneObject.GetComponent<Text>()!.Content;

    [Fact]
    public void TheSidesCompareTheCharacterInUseWithTheOneClickedAndFollowUse()
    {
        fx.Engine.Host.Presentation.Window = WindowLayout.Fit(1920, 1080, 1080, 1920);
        fx.Open(data => CharacterSceneFixture.SetLevel(data, "Shuri", 7));
        Assert.Equal("This character is in use", Side("PanelRight", "txtChange"));

        // Clicking a row moves only the right panel to that character; the left one keeps the
        // character in use until btnUse is clicked.
        fx.Click(fx.Row("Player_05"));
        var shuri = fx.Row("Player_05").PlayerSOButton!;
        var ninja = MySystemCtrl.InstanceMySystemCtrl!.GetPlayerUsing()!;
        Assert.Equal(("Shuri", "Lv. 7 / 100"), (Side("PanelRight", "txtName"), Side("PanelRight", "txtLevel")));
        // The profile was saved at level 7, so the count runs towards level 8.
        Assert.Equal("0 / " + PlayerManager.KillsForLevel(7) + " kills to Lv. 8", Side("PanelRight", "txtKills"));
        Assert.Equal(ninja.ObjName, Side("PanelLeft", "txtName"));
        Assert.Equal(CharacterSideCompare.Change(ninja, shuri), Side("PanelRight", "txtChange"));
        Assert.StartsWith("USE: health " + ninja.HpMax + " → " + shuri.HpMax + " (+", Side("PanelRight", "txtChange"));

        fx.Click(Scene.Find("btnUse")!.GetComponent<Button>()!);
        Assert.Equal(("Shuri", "This character is in use"), (Side("PanelLeft", "txtName"), Side("PanelRight", "txtChange")));
    }
}
