using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>
/// A panel's dimmer that darkens over its first second instead of at once, so what happened behind it (the
/// character's death) stays in sight while the panel comes in.
/// </summary>
internal sealed class DimFadeIn : Behaviour, IUpdate
{
    public float seconds = 1f;

    [NonSerialized]
    private Image? dimmer;

    [NonSerialized]
    private float authoredAlpha;

    [NonSerialized]
    private float age;

    protected override void Awake()
    {
        dimmer = GetComponent<Image>();
        authoredAlpha = dimmer?.Color.A ?? 0f;
    }

    protected override void OnEnable()
    {
        age = 0f;
        Apply();
    }

    public void Update()
    {
        if (age < seconds)
        {
            age += Time.DeltaTime;
            Apply();
        }
    }

    private void Apply()
    {
        if (dimmer != null)
        {
            dimmer.Color = dimmer.Color.WithAlpha(authoredAlpha * Math.Clamp(seconds > 0f ? age / seconds : 1f, 0f, 1f));
        }
    }
}
