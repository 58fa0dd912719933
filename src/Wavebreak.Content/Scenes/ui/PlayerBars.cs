using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// The character's world-space bars: health above its head and the weapon's reload just under it. The
/// canvas root follows the character; the bars hang at fixed offsets from it.
/// </summary>
internal static class PlayerBars
{
    public static readonly Color HealthFill = Color.FromBytes(92, 220, 96);
    public static readonly Color ReloadFill = Color.FromBytes(96, 196, 255);

    // Canvas units per world unit, as for the floating numbers.
    private const float UnitsPerWorldUnit = 100f;

    /// <summary>Just above the character's head, and the reload just under the health.</summary>
    private const float HealthHeight = 34f;
    private const float ReloadHeight = 26f;

    private static readonly Vector2 BarSize = new(220f, 40f);

    /// <summary>Build after the weapon pool: the reload bar finds it by its name "WeaponSpawner".</summary>
    public static SceneObject Build(Transform? parent = null)
    {
        var root = SceneObject.CreateUI("HPBarPlayer", parent);
        root.RectTransform!.SizeDelta = new Vector2(100f, 100f);
        root.Transform.LocalScale = new Vector3(1f / UnitsPerWorldUnit, 1f / UnitsPerWorldUnit, 1f);
        root.AddComponent<Canvas>(c => (c.RenderMode, c.SortingOrder) = (CanvasRenderMode.WorldSpace, 25));

        // The health slider comes first: the health bar takes the first slider below it. The bars are drawn
        // at the kit's own proportions and scaled down, so the rounded ends keep their shape.
        var health = HudParts.Bar("SliderHP", root.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, HealthHeight), BarSize, HealthFill);
        health.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1f);
        health.AddComponent<ValueSlider>();

        var reload = UiParts.Rect("ReloadBar", root.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, ReloadHeight), BarSize);
        reload.Transform.LocalScale = new Vector3(0.2f, 0.2f, 1f);
        var reloadSlider = HudParts.Bar("SliderReload", reload.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, BarSize, ReloadFill);
        reloadSlider.AddComponent<ValueSlider>();
        reload.AddComponent<SkillBar>();

        root.AddComponent<BarFollow>();
        root.AddComponent<ValueBarCtrl>();
        root.AddComponent<HPBar>();
        return root;
    }
}
