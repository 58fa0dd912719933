namespace Wavebreak.Engine;

/// <summary>The registry of animator controllers by name; one instance per name for the whole run.</summary>
public static class AnimatorControllers
{
    private static readonly Dictionary<string, AnimatorController> ByName = new(StringComparer.Ordinal);

    // Records naming controllers may be read on another thread than the one building them at start-up.
    private static readonly Lock Gate = new();

    public static IReadOnlyCollection<AnimatorController> All => ByName.Values;

    public static AnimatorController Get(string name)
    {
        lock (Gate)
        {
            if (!ByName.TryGetValue(name, out var controller))
            {
                controller = new AnimatorController(name);
                ByName.Add(name, controller);
            }

            return controller;
        }
    }

    /// <summary>The controller of that name, filled by <paramref name="fill"/> only while it is still empty.</summary>
    public static AnimatorController GetFilled(string name, Action<AnimatorController> fill)
    {
        var controller = Get(name);
        if (controller.IsEmpty)
        {
            fill(controller);
        }

        return controller;
    }
}
