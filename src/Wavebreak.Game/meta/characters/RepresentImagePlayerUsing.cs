using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The full picture of the character in use on this object's image, set every fixed step so it follows a
/// change of character at once. Works in any scene with a profile controller; with none it shows nothing new.
/// </summary>
public class RepresentImagePlayerUsing : BaseBehaviour, IFixedUpdate
{
    public Image? _imgPlayerRepresent;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadImagePlayerRepresent();
    }

    public virtual void FixedUpdate() => SetImagePlayerRepresent();

    protected virtual void LoadImagePlayerRepresent() => LoadOnSelf(ref _imgPlayerRepresent);

    protected virtual void ChangeRepresentPlayerByPlayerSO(PlayerSO? playerSO)
    {
        if (playerSO == null || _imgPlayerRepresent == null)
        {
            return;
        }

        _imgPlayerRepresent.Sprite = GetImagePlayerRepresent(playerSO);
    }

    protected virtual Sprite? GetImagePlayerRepresent(PlayerSO playerSO) => playerSO.ImagePlayerRepresent;

    public virtual void SetImagePlayerRepresent() => ChangeRepresentPlayerByPlayerSO(GetPlayerSOSetImageRepresent());

    protected virtual PlayerSO? GetPlayerSOSetImageRepresent() => MySystemCtrl.InstanceMySystemCtrl?.GetPlayerUsing();
}
