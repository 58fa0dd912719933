namespace Wavebreak.Engine;

/// <summary>
/// A named set of animation states with their parameters and transitions. Records refer to controllers by
/// name before the content has built them, so a controller can exist empty until the content fills its
/// states. The first state added is the default one an animator starts in.
/// </summary>
public sealed class AnimatorController(string name)
{
    private readonly List<AnimatorState> states = [];
    private readonly List<AnimatorParameter> parameters = [];
    private readonly List<AnimatorTransition> anyStateTransitions = [];

    public string Name { get; } = name;

    public IReadOnlyList<AnimatorState> States => states;

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyStateTransitions;

    public AnimatorState? DefaultState { get; set; }

    /// <summary>No states yet: the content has not filled it.</summary>
    public bool IsEmpty => states.Count == 0;

    /// <summary>A state showing <paramref name="frames"/> at <paramref name="framesPerSecond"/>.</summary>
    public AnimatorState AddState(string stateName, IReadOnlyList<Sprite> frames, float framesPerSecond = 12f, bool loop = true) =>
        Add(new AnimatorState(stateName, [.. frames], framesPerSecond, [], loop));

    /// <summary>A state moving the pose through <paramref name="keys"/> (sorted by time here), optionally over frames too.</summary>
    public AnimatorState AddPoseState(string stateName, IReadOnlyList<PoseKey> keys, bool loop = false, IReadOnlyList<Sprite>? frames = null, float framesPerSecond = 12f)
    {
        var sorted = keys.ToArray();
        Array.Sort(sorted, (a, b) => a.Time.CompareTo(b.Time));
        return Add(new AnimatorState(stateName, frames == null ? [] : [.. frames], framesPerSecond, sorted, loop));
    }

    public void AddBool(string parameter, bool defaultValue = false) => Declare(parameter, AnimatorParameterType.Bool, defaultValue);

    public void AddTrigger(string parameter) => Declare(parameter, AnimatorParameterType.Trigger);

    public AnimatorTransition AddTransition(AnimatorState from, AnimatorState to)
    {
        var transition = new AnimatorTransition(this, to);
        from.Transitions.Add(transition);
        return transition;
    }

    /// <summary>A transition checked before the current state's own, from whatever state is playing.</summary>
    public AnimatorTransition AddAnyStateTransition(AnimatorState to)
    {
        var transition = new AnimatorTransition(this, to);
        anyStateTransitions.Add(transition);
        return transition;
    }

    public AnimatorState? FindState(string stateName)
    {
        foreach (var state in states)
        {
            if (state.Name == stateName)
            {
                return state;
            }
        }

        return null;
    }

    /// <summary>The index of a parameter by name, or −1.</summary>
    public int IndexOfParameter(string parameter)
    {
        for (var i = 0; i < parameters.Count; i++)
        {
            if (parameters[i].Name == parameter)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Empties the controller so the content can fill it again.</summary>
    public void Clear()
    {
        states.Clear();
        parameters.Clear();
        anyStateTransitions.Clear();
        DefaultState = null;
    }

    internal int Declare(string parameter, AnimatorParameterType type, bool defaultValue = false)
    {
        var index = IndexOfParameter(parameter);
        if (index >= 0)
        {
            return index;
        }

        parameters.Add(new AnimatorParameter(parameter, type, defaultValue));
        return parameters.Count - 1;
    }

    private AnimatorState Add(AnimatorState state)
    {
        states.Add(state);
        DefaultState ??= state;
        return state;
    }

    public override string ToString() => Name;
}
