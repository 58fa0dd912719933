/*
 * Setters and getter share one name lookup, which first brings the value array in step with the
 * controller, then yields the index that `Pick` tests conditions by.
 */
namespace Wavebreak.Engine;

/// <summary>The controller's parameters by name: set, read, and a missing name warned about once.</summary>
public partial class Animator
{
    public void SetBool(string parameter, bool value)
    {
        var index = Resolve(parameter);
        if (index >= 0)
        {
            values[index] = value;
        }
    }

    public bool GetBool(string parameter)
    {
        var index = Resolve(parameter);
        return index >= 0 && values[index];
    }

    /// <summary>
    /// The declared type is not checked; a Bool set this way stays true, as `Pick` clears only
    /// triggers.
    /// </summary>
    public void SetTrigger(string parameter) => SetBool(parameter, true);

    public void ResetTrigger(string parameter) => SetBool(parameter, false);

    private int Resolve(string parameter)
    {
        // Must precede the lookup: it sizes `values` to the controller's parameters, keeping the
        // index in range.
        Sync();
        if (controller == null)
        {
            return -1;
        }

        var index = controller.IndexOfParameter(parameter);
        // While the controller has no states the name is not recorded, so a miss can still be
        // reported after filling.
        if (index < 0 && !controller.IsEmpty && (warned ??= []).Add(parameter))
        {
            Log.Warning($"Animator on {SceneObject.Path}: parameter \"{parameter}\" does not exist in controller {controller.Name}");
        }

        return index;
    }
}
