using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>Plays an effect's frames once on a UI image, from the first frame each time the copy is shown.</summary>
internal sealed class UIEffectFrames : Behaviour, IUpdate
{
    public Sprite[] Frames = [];
    public float FramesPerSecond = 12f;

    [NonSerialized]
    private Image? image;

    [NonSerialized]
    private float clock;

    protected override void Awake() => image = GetComponent<Image>();

    protected override void OnEnable()
    {
        clock = 0f;
        Show();
    }

    public void Update()
    {
        clock += Time.DeltaTime;
        Show();
    }

    private void Show()
    {
        if (image == null || Frames.Length == 0)
        {
            return;
        }

        var frame = (int)(clock * FramesPerSecond);
        image.Sprite = Frames[Math.Min(frame, Frames.Length - 1)];
        // Past its last frame the burst has faded; the copy waits invisible for its despawn.
        image.Enabled = frame < Frames.Length;
    }
}
