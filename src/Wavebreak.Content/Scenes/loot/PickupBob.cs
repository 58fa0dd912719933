using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// Presentation of a lying pick-up: it bobs and glints, and blinks in its last seconds before it expires.
/// It stands still while the run is paused, as the expiry does.
/// </summary>
internal sealed class PickupBob : Behaviour, IUpdate
{
    public float amplitude = 0.025f;

    public float period = 1.1f;

    /// <summary>Seconds before expiry from which the pick-up blinks.</summary>
    public float warning = 5f;

    [NonSerialized]
    private SpriteRenderer? picture;

    [NonSerialized]
    private ItemDespawn? despawn;

    [NonSerialized]
    private float clock;

    protected override void Awake()
    {
        picture = GetComponent<SpriteRenderer>();
        despawn = Transform.Parent?.SceneObject.GetComponentInChildren<ItemDespawn>(true);
    }

    /// <summary>Each copy starts at its own phase, so a heap of drops does not bob in step.</summary>
    protected override void OnEnable() => clock = Rand.Range(0f, period);

    public void Update()
    {
        if (picture == null || GameController.Instance?.PauseGame == true)
        {
            return;
        }

        clock += Time.DeltaTime;
        var phase = clock / period * MathF.Tau;
        picture.PoseOffset = new System.Numerics.Vector2(0f, amplitude * (1f + MathF.Sin(phase)));
        var glint = 1f + (0.06f * MathF.Max(0f, MathF.Sin(phase * 2f)));
        picture.PoseScale = new System.Numerics.Vector2(glint, glint);

        var left = despawn != null ? despawn.delay - despawn.timer : float.MaxValue;
        var visible = left > warning || MathF.Sin(clock * MathF.Tau * 4f) > -0.3f;
        picture.Color = visible ? Color.White : new Color(1f, 1f, 1f, 0.25f);
    }
}
