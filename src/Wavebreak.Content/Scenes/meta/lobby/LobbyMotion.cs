using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>
/// Slow motion of a backdrop piece in canvas units: a drift that wraps after a set distance (back to where it began, keeping its direction's sign) (so a band
/// twice the screen wide scrolls for ever) and a bob. Phases are authored, so every lobby looks alike.
/// </summary>
internal sealed class LobbyMotion : Behaviour, IUpdate
{
    public Vector2 Velocity;
    public Vector2 Wrap;
    public float BobAmplitude;
    public float BobPeriod = 4f;
    public float Phase;

    /// <summary>Distance already drifted at the start, so pieces sharing a path are spread along it.</summary>
    public Vector2 Offset;

    [NonSerialized]
    private Vector2 origin;

    [NonSerialized]
    private Vector2 travelled;

    [NonSerialized]
    private float clock;

    [NonSerialized]
    private bool started;

    public void Update()
    {
        if (SceneObject.RectTransform is not { } rect)
        {
            return;
        }

        if (!started)
        {
            origin = rect.AnchoredPosition;
            travelled = Offset;
            started = true;
        }

        clock += Time.DeltaTime;
        travelled += Velocity * Time.DeltaTime;
        travelled = new Vector2(WrapAxis(travelled.X, Wrap.X), WrapAxis(travelled.Y, Wrap.Y));
        var bob = BobAmplitude * MathF.Sin((clock / BobPeriod * MathF.Tau) + Phase);
        rect.AnchoredPosition = origin + travelled + new Vector2(0f, bob);
    }

    private static float WrapAxis(float value, float span) => span > 0f ? value % span : value;
}
