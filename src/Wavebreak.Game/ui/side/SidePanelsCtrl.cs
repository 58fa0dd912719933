using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Places the run's two side panels ("PanelCharacter" left, "PanelRun" right) in the window each frame by
/// <see cref="SidePanelLayout"/>, and hides both where the window leaves no room. The panels keep hearing their
/// observers while hidden and refresh whole when they show again.
/// </summary>
public class SidePanelsCtrl : BaseBehaviour, ILateUpdate
{
    public RectTransform? _panelCharacter;
    public RectTransform? _panelRun;

    [NonSerialized]
    private SidePanelPlacement placed;

    [NonSerialized]
    private bool hasPlaced;

    public SidePanelPlacement Placement => placed;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadChild(ref _panelCharacter, Transform, "PanelCharacter");
        LoadChild(ref _panelRun, Transform, "PanelRun");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        hasPlaced = false;
        Place();
    }

    public virtual void LateUpdate() => Place();

    protected virtual void Place()
    {
        var placement = SidePanelLayout.Place(WindowLayout.Current);
        if (hasPlaced && placement == placed)
        {
            return;
        }

        hasPlaced = true;
        placed = placement;
        Show(_panelCharacter, placement.Shown, placement.Left);
        Show(_panelRun, placement.Shown, placement.Right);
    }

    private static void Show(RectTransform? panel, bool shown, Rect place)
    {
        if (panel == null)
        {
            return;
        }

        if (shown)
        {
            SidePanelLayout.Apply(panel, place);
        }

        panel.SceneObject.SetActive(shown);
    }
}
