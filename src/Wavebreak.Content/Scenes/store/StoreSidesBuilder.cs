using Wavebreak.Engine;
using Wavebreak.Game;
using static Wavebreak.Content.SidePanelParts;

namespace Wavebreak.Content;

/// <summary>
/// The store's side panels on a wide window ("CanvasStoreSides", over the run's): the weapon in use beside
/// the weapon of the row last chosen.
/// </summary>
internal static class StoreSidesBuilder
{
    // Over the run's side canvas, which keeps order 0.
    private const int SortingOrder = 1;
    private const float CardHeight = 1000f;

    public static void Build(Transform? store)
    {
        var canvas = SceneObject.CreateUI("CanvasStoreSides");
        canvas.AddComponent<Canvas>(c => (c.RenderMode, c.SortingOrder) = (CanvasRenderMode.ScreenSpaceWindow, SortingOrder));
        Weapon(canvas.Transform, "PanelUsing", "WEAPON IN USE");
        var chosen = Weapon(canvas.Transform, "PanelSelected", "CHOSEN ROW");
        var change = Line("txtChange", chosen, 560f, 120f, 46f, 0f);
        change.Color = Heading;
        change.WordWrap = true;
        var none = Line("txtNone", chosen, 700f, 160f, 40f, 0f);
        none.Color = Muted;
        none.WordWrap = true;
        canvas.AddComponent<StoreSidePanelsCtrl>(c => c._store = store);
    }

    private static Transform Weapon(Transform canvas, string name, string heading)
    {
        // An opaque card over the whole side hides the run's panel beneath while the store is open.
        var panel = UiParts.Rect(name, canvas, System.Numerics.Vector2.Zero, System.Numerics.Vector2.Zero,
            new System.Numerics.Vector2(SidePanelLayout.MaxWidth, MenuSidePanelsBuilder.PanelHeight));
        HudParts.Panel(UiParts.Stretch("imgCover", panel.Transform), "UI_Panel_Dark");
        var section = Section("Weapon", panel, 30f, CardHeight - 60f, heading);
        Profile(section, "imgWeapon", ("UI_Icon_Damage", "txtDamage"), ("UI_Icon_Speed", "txtSpeed"));
        return section;
    }
}
