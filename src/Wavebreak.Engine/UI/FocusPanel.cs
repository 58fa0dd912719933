namespace Wavebreak.Engine;

/// <summary>
/// Marks a screen or panel for keyboard and pad focus. The topmost one drawn (by canvas order, then
/// hierarchy) holds the focus: only the buttons inside it can be focused, and Escape or the pad's B goes to
/// its <see cref="OnBack"/> — by default a click on <see cref="BackButton"/> (the pause panel's resume, a
/// modal's close, a screen's home). A panel with <see cref="Navigate"/> off (a run in play) keeps the arrows
/// and Space for the game and only takes Escape. Without any panel, every reachable button can be focused.
/// </summary>
public class FocusPanel : Behaviour
{
    /// <summary>Clicked by Escape or the pad's B; none means they do nothing here.</summary>
    public Button? BackButton { get; set; }

    /// <summary>Focused when the panel comes up; else the first button in hierarchy order.</summary>
    public Button? FirstSelected { get; set; }

    public bool Navigate { get; set; } = true;

    /// <summary>
    /// Panels of the same screen that live outside this panel's tree (a wide window's side panels on the
    /// window canvas); their buttons are in this panel's focus too.
    /// </summary>
    public List<Transform> Companions { get; } = [];

    /// <summary>Whether the focus may rest on <paramref name="button"/> while this panel holds it.</summary>
    public virtual bool Holds(Button button)
    {
        if (button.Transform.IsChildOf(Transform))
        {
            return true;
        }

        for (var i = 0; i < Companions.Count; i++)
        {
            if (Companions[i].IsAlive() && Companions[i].SceneObject.ActiveInHierarchy && button.Transform.IsChildOf(Companions[i]))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Escape or B while this panel is topmost; returns whether it did anything.</summary>
    public virtual bool OnBack()
    {
        if (BackButton is not { IsActiveAndEnabled: true, Interactable: true } back)
        {
            return false;
        }

        back.Submit();
        return true;
    }
}
