using System.Globalization;
using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// A floating number. The receiver hands it its value while the copy is still inactive, so the number is
/// right from its first frame; it then rises with its parent at 0.5 units a second while the run is not paused.
/// </summary>
public class TextDropRealtimeCtrl : BaseText, IFixedUpdate
{
    public const float riseSpeed = 0.5f;

    public float _Damage;

    /// <summary>The first label on this object or below; the template's text is kept.</summary>
    protected override void LoadTextComponent() => LoadInChildren(ref _txtBaseText);

    public virtual void SetDamageTextDropAndShow(float value)
    {
        _Damage = value;
        _content = SetStringContent();
    }

    protected override string SetStringContent() => _Damage.ToString(CultureInfo.CurrentCulture);

    protected override void OnEnable()
    {
        base.OnEnable();
        SetContentText();
    }

    public virtual void FixedUpdate()
    {
        var parent = _txtBaseText?.Transform.Parent;
        if (parent == null || GameController.Instance?.PauseGame == true)
        {
            return;
        }

        parent.Position += new Vector3(0f, riseSpeed * Time.FixedDeltaTime, 0f);
    }
}
