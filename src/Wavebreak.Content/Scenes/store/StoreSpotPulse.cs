/*
 * Adds up frame time and turns it into one wave between 0 and 1 that drives both the ring and the
 * stall, which Awake finds by child name.
 */
using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>The store spot breathes: its ground ring swells and fades, the stall bobs a little.</summary>
internal sealed class StoreSpotPulse : Behaviour, IUpdate
{
    /// <summary>
    /// Seconds per full breath; it is a divisor, so it must not be zero.
    /// </summary>
    public float period = 1.6f;

    [NonSerialized]
    private SpriteRenderer? ring;

    [NonSerialized]
    private SpriteRenderer? stall;

    [NonSerialized]
    private float clock;

    protected override void Awake()
    {
        ring = Transform.Find("Glow")?.SceneObject.GetComponent<SpriteRenderer>();
        stall = Transform.Find("Model")?.SceneObject.GetComponent<SpriteRenderer>();
    }

    public void Update()
    {
        clock += Time.DeltaTime;
        // Starts at 0.5, peaks at 1 after 0.4 s and reaches 0 at 1.2 s with the default period.
        var wave = 0.5f + (0.5f * MathF.Sin(clock / period * MathF.Tau));
        if (ring != null)
        {
            var size = 1f + (0.25f * wave);
            ring.PoseScale = new Vector2(size, size);
            ring.Color = new Color(1f, 1f, 1f, 0.55f + (0.45f * wave));
        }

        if (stall != null)
        {
            stall.PoseOffset = new Vector2(0f, 0.03f * wave);
        }
    }
}
