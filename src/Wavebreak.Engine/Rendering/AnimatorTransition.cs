namespace Wavebreak.Engine;

/// <summary>
/// A change of state, taken in the animator's update when all its conditions hold and, with an exit time,
/// once the state's normalized time has reached it. Taking it consumes the triggers it tests. Built with
/// <see cref="WhenBool"/>, <see cref="WhenTrigger"/> and <see cref="WithExitTime"/>.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly AnimatorController controller;
    private readonly List<AnimatorCondition> conditions = [];

    internal AnimatorTransition(AnimatorController controller, AnimatorState destination)
    {
        this.controller = controller;
        Destination = destination;
    }

    public AnimatorState Destination { get; }

    public IReadOnlyList<AnimatorCondition> Conditions => conditions;

    public bool HasExitTime { get; private set; }

    /// <summary>Normalized time of the state (1 = one full length) from which the transition may be taken.</summary>
    public float ExitTime { get; private set; }

    /// <summary>For transitions from any state: whether it may restart the state it leads to.</summary>
    public bool CanTransitionToSelf { get; set; }

    /// <summary>Requires the bool <paramref name="parameter"/> to equal <paramref name="value"/>; declares the parameter if needed.</summary>
    public AnimatorTransition WhenBool(string parameter, bool value = true)
    {
        conditions.Add(new AnimatorCondition(controller.Declare(parameter, AnimatorParameterType.Bool), value));
        return this;
    }

    /// <summary>Requires the trigger <paramref name="parameter"/>; declares it if needed.</summary>
    public AnimatorTransition WhenTrigger(string parameter)
    {
        conditions.Add(new AnimatorCondition(controller.Declare(parameter, AnimatorParameterType.Trigger), true));
        return this;
    }

    public AnimatorTransition WithExitTime(float normalizedTime)
    {
        HasExitTime = true;
        ExitTime = normalizedTime;
        return this;
    }
}
