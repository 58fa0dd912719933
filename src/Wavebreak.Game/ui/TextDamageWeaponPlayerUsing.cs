using System.Globalization;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>The equipment screen's weapon damage total, refreshed every fixed step.</summary>
public class TextDamageWeaponPlayerUsing : BaseText, IFixedUpdate
{
    /// <summary>The total last shown: the label is only formatted again when it changes.</summary>
    [NonSerialized]
    private float shown = float.NaN;

    public virtual void FixedUpdate()
    {
        var total = MySystemCtrl.InstanceMySystemCtrl?.GetMaxDamageGeneral() ?? float.NaN;
        if (total.Equals(shown))
        {
            return;
        }

        shown = total;
        _content = SetStringContent();
        SetContentText();
    }

    protected override string SetStringContent() =>
        MySystemCtrl.InstanceMySystemCtrl?.GetMaxDamageGeneral().ToString(CultureInfo.CurrentCulture) ?? "";
}
