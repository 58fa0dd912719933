/*
 * Lays out the lobby's moving background on its own canvas at order -10, below the lobby's canvas
 * at 10. Build places the still sea first, then the bands from the highest to the lowest, then the
 * sparks, so later ones draw in front. LobbyMotion components carry the movement, and the code
 * here only gives them speeds, wrap distances and phases.
 */
using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>The lobby's calm backdrop under everything: a deep sea, three wave bands drifting at their own pace, rising sparks.</summary>
internal static class LobbyBackdrop
{
    // x, start y from the foot, rise in canvas units per second, size.
    private static readonly (float X, float Y, float Speed, float Size)[] Sparks =
    [
        (-460f, 120f, 38f, 26f), (-300f, 700f, 24f, 18f), (-140f, 1300f, 30f, 22f), (40f, 400f, 20f, 16f),
        (210f, 1000f, 34f, 24f), (380f, 250f, 26f, 20f), (470f, 1550f, 22f, 18f), (-390f, 1750f, 28f, 20f),
        (120f, 1650f, 36f, 26f), (-40f, 900f, 18f, 14f),
    ];

    public static void Build()
    {
        var canvas = UiParts.OverlayCanvas("CanvasBackdrop", -10);
        var sea = UiParts.Stretch("imgBackdrop", canvas.Transform);
        sea.AddComponent<Image>(i => (i.Sprite, i.RaycastTarget) = (Sprites.Get("Lobby_Backdrop"), false));
        MenuParts.WindowBackdropAround();

        Band(canvas.Transform, 0, 560f, 260f, -22f, new Color(1f, 1f, 1f, 0.35f));
        Band(canvas.Transform, 1, 330f, 300f, 34f, new Color(1f, 1f, 1f, 0.5f));
        Band(canvas.Transform, 2, 90f, 340f, -48f, new Color(1f, 1f, 1f, 0.7f));

        for (var i = 0; i < Sparks.Length; i++)
        {
            var (x, y, speed, size) = Sparks[i];
            // At -40 even the largest spark (26) lies wholly below the foot. The wrap of 2000 ends
            // at 1960, above the 1920 reference height, so the jump back happens out of sight.
            var spark = UiParts.Rect("imgSpark_" + i, canvas.Transform, UiParts.BottomCentre, new Vector2(x, -40f), new Vector2(size, size));
            spark.AddComponent<Image>(img => (img.Sprite, img.RaycastTarget, img.Color) = (Sprites.Get("Lobby_Spark"), false, new Color(1f, 1f, 1f, 0.7f)));
            // Copied to a local so that the lambda captures this spark's own value and not the
            // shared loop variable.
            var phase = i * 0.9f;
            spark.AddComponent<LobbyMotion>(m => (m.Velocity, m.Wrap, m.Offset, m.Phase) = (new Vector2(0f, speed), new Vector2(0f, 2000f), new Vector2(0f, y), phase));
        }
    }

    /// <summary>Twice the screen wide, two wave periods per screen: a shift of one screen looks the same.</summary>
    private static void Band(Transform parent, int index, float y, float height, float speed, Color tint)
    {
        var band = UiParts.Rect("imgWave_" + index, parent, new Vector2(0f, 0f), new Vector2(0f, y), new Vector2(2160f, height));
        var rect = band.RectTransform!;
        // The spare screen of width must lie on the side the band comes from. At speed -22 the
        // left edge starts at 0 and the band covers 0 to 2160, still filling 0 to 1080 after
        // moving 1080 left. At speed 34 the right edge starts at 1080, covering -1080 to 1080.
        rect.Pivot = new Vector2(speed < 0 ? 0f : 1f, 0.5f);
        rect.AnchoredPosition = new Vector2(speed < 0 ? 0f : 1080f, y);
        band.AddComponent<Image>(i => (i.Sprite, i.RaycastTarget, i.Color) = (Sprites.Get("Lobby_Wave"), false, tint));
        // Wraps after 1080, one screen, where the picture repeats. The index sets the bands' bob
        // periods to 6, 7 and 8, so they do not rise and fall together.
        band.AddComponent<LobbyMotion>(m => (m.Velocity, m.Wrap, m.BobAmplitude, m.BobPeriod, m.Phase) =
            (new Vector2(speed, 0f), new Vector2(1080f, 0f), 14f, 6f + index, index * 1.3f));
    }
}
