using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>The promotion's picture breathes while its card is up, so the card reads as an advertisement playing.</summary>
internal sealed class PromoPictureBob : Behaviour, IUpdate
{
    [NonSerialized]
    private float phase;

    public void Update()
    {
        phase += Time.DeltaTime;
        var s = 1f + (0.05f * MathF.Sin(phase * 3f));
        Transform.LocalScale = new Vector3(s, s, 1f);
        Transform.LocalEulerAngles = new Vector3(0f, 0f, 4f * MathF.Sin(phase * 1.7f));
    }
}
