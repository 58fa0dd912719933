using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

/// <summary>
/// Plays the whole game (every scene, a fresh profile) with keys only: presses a key for a frame, Tabs to a
/// named button and presses it, walks the focus once around. Routes name a screen as a player reaches it.
/// </summary>
internal sealed class KeyboardPlayer : IDisposable
{
    public LobbyScene Lobby { get; } = new();

    public EngineFixture Fx => Lobby.Fx;

    public FocusNavigator Focus => Fx.Host.Presentation.Focus;

    public string? Focused => Focus.Focused?.SceneObject.Name;

    /// <summary>The scene and the panel holding the focus, as "Scene/Panel".</summary>
    public string Where => Lobby.SceneName + "/" + Focus.Scope?.SceneObject.Name;

    public void Key(InputAction action)
    {
        Fx.Backend.Hold(action);
        Fx.Host.Frame();
        Fx.Backend.Let(action);
        Fx.Host.Frame();
    }

    /// <summary>Tabs to the button and presses it with Enter.</summary>
    public void Press(string name)
    {
        for (var i = 0; i < 60 && Focused != name; i++)
        {
            Key(InputAction.Next);
        }

        Assert.True(Focused == name, $"{name} not reached in {Where}: {string.Join(",", Walk())}");
        Key(InputAction.Submit);
    }

    /// <summary>The buttons Tab visits from the focused one until it comes back round.</summary>
    public List<string> Walk()
    {
        var start = Focus.Focused;
        var seen = new List<string>();
        for (var i = 0; i < 100 && Focus.Focused != null; i++)
        {
            seen.Add(Focus.Focused.SceneObject.Name);
            AssertInView(Focus.Focused);
            Key(InputAction.Next);
            if (ReferenceEquals(Focus.Focused, start))
            {
                break;
            }
        }

        return seen;
    }

    /// <summary>A focused row of a scroll list has been scrolled into the list's view.</summary>
    private static void AssertInView(Button button)
    {
        if (button.Transform.Parent?.SceneObject.GetComponentInParent<ScrollRect>()?.ViewRect is { } view)
        {
            var centre = ((RectTransform)button.Transform).GetWorldRect().Center;
            Assert.True(view.GetWorldRect().Contains(centre), button.SceneObject.Name + " focused out of its list's view");
        }
    }

    /// <summary>Follows a route of steps: a button's name, "esc", "wait", "rich" (money for everything), "spot" (walk onto the store), "offer", "die".</summary>
    public void Follow(string route)
    {
        foreach (var step in route.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (step)
            {
                case "esc": Key(InputAction.Cancel); break;
                case "wait": Fx.Host.RunSeconds(1.5f); break;
                case "rich": Rich(); break;
                case "spot":
                    PlayerManager.Instance!.CurrentPlayer!.Transform.Position = StoreScreenBuilder.SpotPosition;
                    Fx.Host.RunSeconds(0.3f);
                    break;
                case "offer":
                    for (var game = GameController.Instance!; game.CountEnemyDead < game.Prerequisite();)
                    {
                        game.AfterEnemyDespawn();
                    }

                    Fx.Host.RunSeconds(1f);
                    break;
                case "die":
                    PlayerManager.Instance!.CurrentPlayer!.PlayerDamReceiver!.DeductHP(1e6f);
                    Fx.Host.RunSeconds(5f);
                    break;
                default:
                    Press(step);
                    Fx.Host.RunSeconds(0.5f);
                    break;
            }
        }
    }

    private static void Rich()
    {
        foreach (var code in new[] { ItemCode.GoldOre, ItemCode.DiamondOre, ItemCode.GreenItemOre })
        {
            MySystemCtrl.InstanceMySystemCtrl!.GetMoneysItemByItemCode(code)!.Count = 100000;
        }
    }

    public void Dispose() => Lobby.Dispose();
}
