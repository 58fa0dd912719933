using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// The floating numbers' pool: world-space labels that rise from the actor and go back after 2 s. Red for
/// damage to enemies, orange for damage to the character, green for its level-up heal.
/// </summary>
internal static class TextDropTemplates
{
    // Canvas units per world unit: a 36-unit font is about a third of a unit tall.
    private const float UnitsPerWorldUnit = 100f;

    public static void BuildPool(Transform? parent = null)
    {
        var pool = new SceneObject(nameof(TextDropSpawner), parent);
        var prefabs = new SceneObject("Prefabs", pool.Transform);
        new SceneObject("Holder", pool.Transform);
        // The character's hurts and heals rise from the same head: with colour assist a sign tells them apart.
        Build(TextDropSpawner.txtDeductHPEnemy, prefabs.Transform, Color.FromBytes(255, 236, 90), "");
        Build(TextDropSpawner.txtDeductHPPlayer, prefabs.Transform, Color.FromBytes(255, 120, 60), "-");
        Build(TextDropSpawner.txtAddHPPlayer, prefabs.Transform, Color.FromBytes(110, 240, 120), "+");
        pool.AddComponent<TextDropSpawner>();
    }

    private static void Build(string name, Transform parent, Color color, string assistSign)
    {
        var root = SceneObject.CreateUI(name, parent);
        root.Tag = "VFX";
        root.RectTransform!.SizeDelta = new Vector2(160f, 60f);
        root.Transform.LocalScale = new Vector3(1f / UnitsPerWorldUnit, 1f / UnitsPerWorldUnit, 1f);
        root.AddComponent<Canvas>(c => (c.RenderMode, c.SortingOrder) = (CanvasRenderMode.WorldSpace, 40));

        // The number starts over the actor's head rather than on its face.
        var label = UiParts.Stretch("txtDrop", root.Transform);
        label.RectTransform!.AnchoredPosition = new Vector2(0f, 22f);
        label.AddComponent<Text>(t =>
        {
            t.FontSize = 30f;
            t.Color = color;
            t.Bold = true;
            t.Outline = true;
            t.WordWrap = false;
        });
        // Kept below the HUD, which covers the top of the view.
        label.AddComponent<TextDropRealtimeCtrl>(c => (c._viewTopInset, c._assistSign) = (PlayHudBuilder.WorldHeight, assistSign));
        label.AddComponent<TextDropFade>();

        new SceneObject("Despawn", root.Transform).AddComponent<TextDropDespawn>();
    }
}
