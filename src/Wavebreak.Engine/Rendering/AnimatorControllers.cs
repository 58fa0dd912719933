namespace Wavebreak.Engine;

/// <summary>The registry of animator controllers by name; one instance per name for the whole run.</summary>
public static class AnimatorControllers
{
    private static readonly Dictionary<string, AnimatorController> ByName = new(StringComparer.Ordinal);

    public static IReadOnlyCollection<AnimatorController> All => ByName.Values;

    public static AnimatorController Get(string name)
    {
        if (!ByName.TryGetValue(name, out var controller))
        {
            controller = new AnimatorController(name);
            ByName.Add(name, controller);
        }

        return controller;
    }
}
