/*
 * Checks that a skill offer can be answered from the keyboard. The fixture starts a run and opens
 * the offer; the test walks down the active rows, tries to cancel, and submits the last row, after
 * which the run must go on.
 */
namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class KeyboardSkillOfferTests : IDisposable
{
    private readonly SkillFixture fx = new();

    public void Dispose() => fx.Dispose();

    private EngineFixture Engine => fx.Play.Engine;

    private void Key(InputAction action)
    {
        Engine.Backend.Hold(action);
        Engine.Host.Frame();
        Engine.Backend.Let(action);
        Engine.Host.Frame();
    }

    [Fact]
    public void EveryRowOfTheOfferIsReachedAndEnterTakesTheFocusedOne()
    {
        fx.Start();
        fx.OpenOffer();
        var focus = Engine.Host.Presentation.Focus;
        var rows = Enumerable.Range(0, fx.Rows.ChildCount).Select(i => fx.Rows.GetChild(i)).Where(t => t.SceneObject.ActiveSelf).ToList();
        Assert.NotEmpty(rows);
        Assert.Equal(rows.Select(r => r.SceneObject.Name), focus.Candidates.Select(b => b.SceneObject.Name));

        // Focus starts on the first row, so three rows need two presses to reach the last.
        for (var i = 1; i < rows.Count; i++)
        {
            Key(InputAction.Down);
        }

        Assert.Same(rows[^1].SceneObject, focus.Focused!.SceneObject);
        // Cancel must leave the offer open, since a choice has to be made.
        Key(InputAction.Cancel);
        Assert.True(fx.PanelRoot.ActiveInHierarchy);
        Key(InputAction.Submit);
        // The choice takes effect only after its delay; the extra 0.2 s gives it time to finish.
        Engine.Host.RunSeconds(BtnSkillChoice.ApplyChoiceDelay + 0.2f);

        Assert.False(fx.Game.PauseGame);
        Assert.Equal(2, fx.Game.Level_Current);
    }
}
