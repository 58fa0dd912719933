using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>Plays a frame animation on a UI image, so the gallery shows animations without world objects.</summary>
internal sealed class GalleryFrameCycler : Behaviour, IUpdate
{
    public Sprite[] Frames = [];
    public float FramesPerSecond = 10f;
    private Image? image;
    private float clock;

    protected override void Awake() => image = GetComponent<Image>();

    public void Update()
    {
        if (image == null || Frames.Length == 0)
        {
            return;
        }

        clock += Time.DeltaTime;
        image.Sprite = Frames[(int)(clock * FramesPerSecond) % Frames.Length];
    }
}
