namespace Wavebreak.Game;

/// <summary>Root of an area effect; the spawner reaches the damage sender through it before activating the copy.</summary>
public class FXCtrl : BaseBehaviour
{
    public FXDamSender? _fXDamSender;

    public FXImpact? _fXImpact;

    public FXDamSender? FXDamSender => _fXDamSender;

    public FXImpact? FXImpact => _fXImpact;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadFXDespawn();
        LoadFXImpact();
    }

    /// <summary>Finds the damage sender, whatever the name says.</summary>
    protected virtual void LoadFXDespawn()
    {
        LoadInChildren(ref _fXDamSender);
    }

    protected virtual void LoadFXImpact()
    {
        LoadInChildren(ref _fXImpact);
    }
}
