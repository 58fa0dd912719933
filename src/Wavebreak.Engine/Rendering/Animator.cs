namespace Wavebreak.Engine;

/// <summary>
/// Plays a controller on its object's sprite renderer (its own, else the first below it): the state's frame
/// becomes the renderer's sprite and its pose the renderer's pose. With no renderer it drives the UI image on
/// its own object instead, which takes the frames only (an image has no pose). Runs in game time after Update, once per
/// frame: time advances, then at most one transition is taken (any-state transitions first), so a parameter
/// set in a frame's Update or FixedUpdate takes effect in that same frame. Enabling it starts the default
/// state with the parameters at their defaults, so a pooled object comes back fresh.
/// </summary>
public partial class Animator : Behaviour
{
    [NonSerialized]
    private AnimatorController? controller;

    [NonSerialized]
    private AnimatorState? state;

    [NonSerialized]
    private float time;

    [NonSerialized]
    private bool[] values = [];

    [NonSerialized]
    private HashSet<string>? warned;

    private AnimatorController? controllerField;

    /// <summary>
    /// The controller played; setting another one restarts from its default state, setting the one already
    /// played changes nothing (pictures reassign theirs every step). Null plays nothing.
    /// </summary>
    public AnimatorController? Controller
    {
        get => controllerField;
        set
        {
            if (ReferenceEquals(value, controllerField))
            {
                return;
            }

            controllerField = value;
            if (IsActiveAndEnabled)
            {
                Rebind();
            }
        }
    }

    public float Speed { get; set; } = 1f;

    public SpriteRenderer? Renderer { get; set; }

    /// <summary>The UI image driven when there is no sprite renderer.</summary>
    public Image? Image { get; set; }

    public string CurrentStateName => state?.Name ?? "";

    /// <summary>Seconds of one pass of the current state; 0 with no state.</summary>
    public float CurrentStateLength => state?.Length ?? 0f;

    /// <summary>Time in the current state over its length; passes 1 as a looping state repeats.</summary>
    public float NormalizedTime
    {
        get
        {
            var length = CurrentStateLength;
            return length > 0f ? time / length : 0f;
        }
    }

    public bool IsInState(string stateName) => state?.Name == stateName;

    /// <summary>Jumps to a state now, from its start.</summary>
    public void Play(string stateName)
    {
        Sync();
        var target = controller?.FindState(stateName);
        if (target == null)
        {
            if (controller is { IsEmpty: false })
            {
                Log.Warning($"Animator on {SceneObject.Path}: state \"{stateName}\" is not in controller {controller.Name}");
            }

            return;
        }

        Enter(target);
    }

    internal void Advance(float delta)
    {
        Sync();
        if (state == null)
        {
            return;
        }

        time += delta * Speed;
        var next = Pick(controller!.AnyStateTransitions, true) ?? Pick(state.Transitions, false);
        if (next != null)
        {
            Enter(next);
            return;
        }

        Apply();
    }

    protected override void Awake()
    {
        Renderer ??= GetComponentInChildren<SpriteRenderer>();
        if (Renderer == null)
        {
            Image ??= GetComponent<Image>();
        }
    }

    protected override void OnEnable()
    {
        EngineHost.Current?.Presentation.Animators.Add(this);
        Rebind();
    }

    protected override void OnDisable() => EngineHost.Current?.Presentation.Animators.Remove(this);

    private void Rebind()
    {
        controller = controllerField;
        state = null;
        time = 0f;
        var count = controller?.Parameters.Count ?? 0;
        if (values.Length != count)
        {
            values = new bool[count];
        }

        for (var i = 0; i < count; i++)
        {
            values[i] = controller!.Parameters[i].DefaultValue;
        }

        if (controller?.DefaultState != null)
        {
            Enter(controller.DefaultState);
        }
        else
        {
            Renderer?.ResetPose();
        }
    }

    /// <summary>Catches up with a controller the content filled or changed after this animator bound it.</summary>
    private void Sync()
    {
        if (controller != controllerField)
        {
            Rebind();
            return;
        }

        if (controller == null)
        {
            return;
        }

        var parameters = controller.Parameters;
        if (values.Length != parameters.Count)
        {
            var old = values;
            values = new bool[parameters.Count];
            for (var i = 0; i < values.Length; i++)
            {
                values[i] = i < old.Length ? old[i] : parameters[i].DefaultValue;
            }
        }

        if (state == null && controller.DefaultState != null)
        {
            Enter(controller.DefaultState);
        }
    }

    private AnimatorState? Pick(IReadOnlyList<AnimatorTransition> transitions, bool fromAnyState)
    {
        for (var i = 0; i < transitions.Count; i++)
        {
            var transition = transitions[i];
            if (fromAnyState && transition.Destination == state && !transition.CanTransitionToSelf)
            {
                continue;
            }

            if (transition.HasExitTime && NormalizedTime < transition.ExitTime)
            {
                continue;
            }

            var conditions = transition.Conditions;
            var met = true;
            for (var c = 0; c < conditions.Count && met; c++)
            {
                var condition = conditions[c];
                met = condition.ParameterIndex < values.Length && values[condition.ParameterIndex] == condition.Value;
            }

            if (!met)
            {
                continue;
            }

            for (var c = 0; c < conditions.Count; c++)
            {
                var index = conditions[c].ParameterIndex;
                if (controller!.Parameters[index].Type == AnimatorParameterType.Trigger)
                {
                    values[index] = false;
                }
            }

            return transition.Destination;
        }

        return null;
    }

    private void Enter(AnimatorState next)
    {
        state = next;
        time = 0f;
        Apply();
    }

    private void Apply()
    {
        if (state == null)
        {
            return;
        }

        var frame = state.FrameAt(time);
        if (Renderer == null)
        {
            if (frame != null && Image != null)
            {
                Image.Sprite = frame;
            }

            return;
        }

        if (frame != null)
        {
            Renderer.Sprite = frame;
        }

        if (state.Pose.Length == 0)
        {
            Renderer.ResetPose();
            return;
        }

        var pose = state.PoseAt(time);
        Renderer.PoseScale = pose.Scale;
        Renderer.PoseRotation = pose.Rotation;
        Renderer.PoseOffset = pose.Offset;
    }
}
