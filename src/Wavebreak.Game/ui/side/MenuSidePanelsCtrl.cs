using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// A menu screen's two side panels ("PanelLeft", "PanelRight") on a window canvas, placed by the run's rule.
/// While they show, their buttons join the screen's focus (the focus panel on <see cref="_screen"/>), so the
/// arrows move between the field and the sides; screens that move a part of the field to a side listen to
/// <see cref="IMenuSidesObserver"/>.
/// </summary>
public class MenuSidePanelsCtrl : SidePanelsCtrl
{
    private static readonly InstanceSlot<MenuSidePanelsCtrl> Slot = new();

    /// <summary>The screen whose focus the panels join; null: the first focus panel of the scene.</summary>
    public FocusPanel? _screen;

    [NonSerialized]
    private readonly List<IMenuSidesObserver> observers = [];

    public static MenuSidePanelsCtrl? Instance => Slot.Value;

    public RectTransform? PanelLeft => _panelCharacter;

    public RectTransform? PanelRight => _panelRun;

    public bool Shown => Placement.Shown;

    protected override string LeftPanelName => "PanelLeft";

    protected override string RightPanelName => "PanelRight";

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    /// <summary>Told at once of the current state, then of every change.</summary>
    public virtual void AddObserver(IMenuSidesObserver observer)
    {
        if (!observers.Contains(observer))
        {
            observers.Add(observer);
        }

        observer.MenuSidesPlaced(Shown);
    }

    protected override void Placed(SidePanelPlacement placement)
    {
        base.Placed(placement);
        var screen = _screen ??= Scene.FindFirstObjectByType<FocusPanel>();
        if (screen != null)
        {
            screen.Companions.Clear();
            if (placement.Shown)
            {
                AddCompanion(screen, _panelCharacter);
                AddCompanion(screen, _panelRun);
            }
        }

        for (var i = 0; i < observers.Count; i++)
        {
            observers[i].MenuSidesPlaced(placement.Shown);
        }
    }

    private static void AddCompanion(FocusPanel screen, RectTransform? panel)
    {
        if (panel != null)
        {
            screen.Companions.Add(panel);
        }
    }
}
