/*
 * Finds the detail panel by its child name while components load and exposes it, so callers can
 * choose which content shows.
 */
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>On the backpack's select-or-upgrade panel: its detail area.</summary>
public class MyEquipDetailCtrl : BaseBehaviour
{
    public PanelContentRecifyInfo? _pnlContentInfo;

    public PanelContentRecifyInfo? PanelContentInFo => _pnlContentInfo;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadChild(ref _pnlContentInfo, Transform, "pnlContentInfo");
    }
}
