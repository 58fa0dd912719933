using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Places the run's two side panels ("PanelCharacter" left, "PanelRun" right) in the window each frame by
/// <see cref="SidePanelLayout"/>, and hides both where the window leaves no room by switching its canvas off:
/// the panels stay active, so they hear every notice (the weapon's comes once) and show current values.
/// </summary>
public class SidePanelsCtrl : BaseBehaviour, ILateUpdate
{
    public RectTransform? _panelCharacter;
    public RectTransform? _panelRun;
    public Canvas? _canvas;

    [NonSerialized]
    private SidePanelPlacement placed;

    [NonSerialized]
    private bool hasPlaced;

    public SidePanelPlacement Placement => placed;

    protected virtual string LeftPanelName => "PanelCharacter";

    protected virtual string RightPanelName => "PanelRun";

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadChild(ref _panelCharacter, Transform, LeftPanelName);
        LoadChild(ref _panelRun, Transform, RightPanelName);
        LoadOnSelf(ref _canvas);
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
        if (placement.Shown)
        {
            Apply(_panelCharacter, placement.Left);
            Apply(_panelRun, placement.Right);
        }

        if (_canvas != null)
        {
            _canvas.Enabled = placement.Shown;
        }

        Placed(placement);
    }

    /// <summary>After the panels moved, or were shown or hidden: a window was resized or went full screen.</summary>
    protected virtual void Placed(SidePanelPlacement placement)
    {
    }

    private static void Apply(RectTransform? panel, Rect place)
    {
        if (panel != null)
        {
            SidePanelLayout.Apply(panel, place);
        }
    }
}
