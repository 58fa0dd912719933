/*
 * Checks that the character scene can be worked from the keyboard alone. The test gathers the
 * buttons under the scene's roots, walks the focus with Next, compares what it reached with what
 * is interactable, and then leaves with Cancel.
 */
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class KeyboardCharacterScreenTests : IDisposable
{
    private readonly CharacterSceneFixture fx = new();

    public void Dispose() => fx.Dispose();

    private void Key(InputAction action)
    {
        // Hold and release each get a frame of their own, so a repeated key counts as a new press.
        fx.Engine.Backend.Hold(action);
        fx.Engine.Host.Frame();
        fx.Engine.Backend.Let(action);
        fx.Engine.Host.Frame();
    }

    [Fact]
    public void TabReachesEveryButtonOfTheScreenAndEscapeGoesHome()
    {
        fx.Open(_ => { });
        var focus = fx.Engine.Host.Presentation.Focus;
        var buttons = new List<Button>();
        foreach (var root in SceneManager.GetActiveScene()!.Roots)
        {
            root.GetComponentsInChildren(buttons);
        }

        var reached = new HashSet<Button>();
        // The focus is recorded before each press, and one extra round covers the step after the
        // last button.
        for (var i = 0; i < buttons.Count + 1; i++)
        {
            reached.Add(focus.Focused!);
            Key(InputAction.Next);
        }

        Assert.Equal(buttons.Where(b => b.Interactable).ToHashSet(), reached);
        Key(InputAction.Cancel);
        fx.Engine.Host.RunSeconds(0.5f);
        Assert.Equal(0, SceneManager.GetActiveScene()!.BuildIndex);
    }
}
