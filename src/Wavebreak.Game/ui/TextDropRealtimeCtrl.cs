using System.Globalization;
using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// A floating number that rises from a hit or healed actor. The receiver hands it its value while the copy
/// is still inactive, so the number is right from its first frame. It stands still over a paused run.
/// </summary>
public class TextDropRealtimeCtrl : BaseText, IFixedUpdate
{
    public const float RiseSpeed = 0.5f;

    public float _Damage;

    /// <summary>The first label on this object or below; its authored text stays until a value arrives.</summary>
    protected override void LoadTextComponent() => LoadInChildren(ref _txtBaseText);

    protected override void OnEnable()
    {
        base.OnEnable();
        SetContentText();
    }

    public virtual void SetDamageTextDropAndShow(float value)
    {
        _Damage = value;
        _content = SetStringContent();
    }

    protected override string SetStringContent() => NumberText.Of(_Damage, CultureInfo.CurrentCulture);

    public virtual void FixedUpdate()
    {
        if (GameController.Instance?.PauseGame == true)
        {
            return;
        }

        var riser = _txtBaseText?.Transform.Parent;
        if (riser != null)
        {
            riser.Position += new Vector3(0f, RiseSpeed * Time.FixedDeltaTime, 0f);
        }
    }
}
