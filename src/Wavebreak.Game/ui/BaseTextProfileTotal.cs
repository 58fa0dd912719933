using System.Globalization;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// A label showing one total of the profile controller, refreshed every fixed step but formatted again
/// only when the total changes.
/// </summary>
public abstract class BaseTextProfileTotal : BaseText, IFixedUpdate
{
    [NonSerialized]
    private float shown = float.NaN;

    public virtual void FixedUpdate()
    {
        var total = ReadTotal(MySystemCtrl.InstanceMySystemCtrl) ?? float.NaN;
        if (total.Equals(shown))
        {
            return;
        }

        shown = total;
        RefreshContent();
    }

    protected abstract float? ReadTotal(MySystemCtrl? profile);

    protected override string SetStringContent() =>
        ReadTotal(MySystemCtrl.InstanceMySystemCtrl)?.ToString(CultureInfo.CurrentCulture) ?? "";
}
