using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The static slot of a registered single component. Registering over a live instance logs the class's
/// line and the newest wins; the older one is left as it is. The slot is never cleared: a destroyed
/// occupant (say, of a scene that was unloaded) reads as empty.
/// </summary>
public sealed class InstanceSlot<T> where T : Component
{
    private readonly (LogLevel Level, string Message) rule = SingleInstanceRules.For(typeof(T).Name);
    private T? occupant;

    public T? Value => occupant.IsAlive() ? occupant : null;

    public void Register(T component)
    {
        if (occupant.IsAlive() && !ReferenceEquals(occupant, component))
        {
            Log.Write(rule.Level, rule.Message);
        }

        occupant = component;
    }
}
