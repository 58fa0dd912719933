using System.Globalization;
using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// A floating number that rises from a hit or healed actor. The receiver hands it its value while the copy
/// is still inactive, so the number is right from its first frame. It stands still over a paused run, and
/// it is kept inside the camera's view, so a hit at the edge of the screen still reads whole.
/// </summary>
public class TextDropRealtimeCtrl : BaseText, IFixedUpdate, ILateUpdate
{
    public const float RiseSpeed = 0.5f;

    /// <summary>World units kept clear between a number and the edge of the view.</summary>
    public const float ViewMargin = 0.05f;

    public float _Damage;

    /// <summary>World units at the top of the view that an overlay covers; numbers stay below them.</summary>
    public float _viewTopInset;

    /// <summary>
    /// Written before the number with colour assist on ("-" for a hurt, "+" for a heal), so the character's
    /// losses and gains are not told by colour alone.
    /// </summary>
    public string _assistSign = "";

    /// <summary>Numbers farther than this from every edge of the view cannot poke out, so they are not measured.</summary>
    public const float MeasureReach = 1.5f;

    [NonSerialized]
    private Vector2 halfSize;

    [NonSerialized]
    private bool measured;

    /// <summary>The first label on this object or below; its authored text stays until a value arrives.</summary>
    protected override void LoadTextComponent() => LoadInChildren(ref _txtBaseText);

    protected override void OnEnable()
    {
        base.OnEnable();
        SetContentText();
        measured = false;
    }

    /// <summary>The label's half size in world units, measured once per value, and only near an edge.</summary>
    protected virtual void MeasureLabel()
    {
        measured = true;
        var riser = _txtBaseText?.Transform.Parent;
        if (_txtBaseText == null || riser == null)
        {
            return;
        }

        var size = _txtBaseText.PreferredSize;
        halfSize = new Vector2(size.X * riser.LocalScale.X, size.Y * riser.LocalScale.Y) * 0.5f;
    }

    public virtual void SetDamageTextDropAndShow(float value)
    {
        _Damage = value;
        _content = SetStringContent();
    }

    protected override string SetStringContent() =>
        _assistSign.Length > 0 && Settings.Current.ColourAssist
            ? NumberText.Signed(_assistSign, NumberText.Readable(_Damage, CultureInfo.CurrentCulture))
            : NumberText.Readable(_Damage, CultureInfo.CurrentCulture);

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

    public virtual void LateUpdate() => KeepInsideView();

    /// <summary>Moves the number by as much as its label pokes out of the view, on each axis.</summary>
    protected virtual void KeepInsideView()
    {
        var riser = _txtBaseText?.Transform.Parent;
        var camera = Camera.Main;
        if (riser == null || camera == null)
        {
            return;
        }

        var view = camera.WorldView;
        var centre = _txtBaseText!.Transform.Position;
        var top = view.YMax - _viewTopInset;
        var room = MathF.Min(MathF.Min(centre.X - view.X, view.XMax - centre.X), MathF.Min(centre.Y - view.Y, top - centre.Y));
        if (room > MeasureReach)
        {
            return;
        }

        if (!measured)
        {
            MeasureLabel();
        }

        var shift = new Vector3(
            Shift(centre.X, halfSize.X, view.X, view.XMax),
            Shift(centre.Y, halfSize.Y, view.Y, top),
            0f);
        if (shift != Vector3.Zero)
        {
            riser.Position += shift;
        }
    }

    private static float Shift(float centre, float half, float low, float high)
    {
        var reach = half + ViewMargin;
        if (high - low < 2f * reach)
        {
            return 0f;
        }

        if (centre - reach < low)
        {
            return low - (centre - reach);
        }

        return centre + reach > high ? high - (centre + reach) : 0f;
    }
}
