namespace Wavebreak.Engine;

/// <summary>
/// A sprite drawn over its rectangle, or a plain rectangle in its colour when it has no sprite. A filled
/// image draws the part <see cref="FillAmount"/> of it, from the left or bottom edge (<see cref="FillOrigin"/>
/// 0) or from the right or top edge (1), cutting the sprite at the same fraction.
/// </summary>
public class Image : Graphic
{
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    public int FillOrigin { get; set; }

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Keeps the sprite's proportions inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Sizes the rectangle to the sprite's own pixel size; nothing happens without a sprite.</summary>
    public void SetNativeSize()
    {
        if (Sprite == null || RectTransform == null)
        {
            return;
        }

        RectTransform.SetSize(Sprite.PixelSize);
    }
}
