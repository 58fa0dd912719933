namespace Wavebreak.Engine;

/// <summary>
/// The nearest enabled <see cref="FocusPanel"/> on an object or above it, remembered for every object on
/// the way up during one scope search, so the graphics of one panel share a single walk to it.
/// </summary>
internal sealed class PanelLookup
{
    private readonly Dictionary<SceneObject, FocusPanel?> known = [];
    private readonly List<SceneObject> path = [];

    public void Forget() => known.Clear();

    public FocusPanel? Of(SceneObject obj)
    {
        FocusPanel? found = null;
        path.Clear();
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            var at = t.SceneObject;
            if (known.TryGetValue(at, out found) || (found = Own(at)) != null)
            {
                break;
            }

            path.Add(at);
        }

        foreach (var below in path)
        {
            known[below] = found;
        }

        return found;
    }

    private static FocusPanel? Own(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is FocusPanel { IsActiveAndEnabled: true } panel)
            {
                return panel;
            }
        }

        return null;
    }
}
