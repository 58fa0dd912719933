using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>
/// Presentation of a floating number: it pops in, holds, then fades out before its pool takes it back at
/// 2 s. It runs in game time like the return, paused run or not.
/// </summary>
internal sealed class TextDropFade : Behaviour, IUpdate
{
    public float popTime = 0.15f;

    public float fadeFrom = 1.1f;

    public float fadeTo = 1.9f;

    [NonSerialized]
    private Text? label;

    [NonSerialized]
    private Color authored;

    [NonSerialized]
    private float age;

    protected override void Awake()
    {
        label = GetComponent<Text>();
        authored = label?.Color ?? Color.White;
    }

    protected override void OnEnable()
    {
        age = 0f;
        Apply();
    }

    public void Update()
    {
        age += Time.DeltaTime;
        Apply();
    }

    private void Apply()
    {
        if (label == null)
        {
            return;
        }

        var fade = Math.Clamp((age - fadeFrom) / (fadeTo - fadeFrom), 0f, 1f);
        label.Color = new Color(authored.R, authored.G, authored.B, authored.A * (1f - fade));
        label.OutlineColor = new Color(0f, 0f, 0f, 1f - fade);
        var pop = age < popTime ? 1.35f - (0.35f * age / popTime) : 1f;
        Transform.LocalScale = new Vector3(pop, pop, 1f);
    }
}
