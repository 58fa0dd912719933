namespace Wavebreak.Engine;

/// <summary>
/// The registry of sprites by name. <see cref="Get"/> hands out the same instance for a name for the whole
/// run, creating it unbound when the art has not drawn it yet. The records and the art are read on
/// different threads at start-up, hence the lock.
/// </summary>
public static class Sprites
{
    private static readonly Dictionary<string, Sprite> ByName = new(StringComparer.Ordinal);

    private static readonly Lock Gate = new();

    public static IReadOnlyCollection<Sprite> All => ByName.Values;

    public static Sprite Get(string name)
    {
        lock (Gate)
        {
            if (!ByName.TryGetValue(name, out var sprite))
            {
                sprite = new Sprite(name);
                ByName.Add(name, sprite);
            }

            return sprite;
        }
    }

    public static bool TryGetDrawn(string name, out Sprite sprite)
    {
        lock (Gate)
        {
            return ByName.TryGetValue(name, out sprite!) && sprite.IsDrawn;
        }
    }

    public static bool IsDrawn(string name) => TryGetDrawn(name, out _);
}
