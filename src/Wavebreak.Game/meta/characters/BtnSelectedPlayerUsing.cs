using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Makes the character looked at the one in use (and saves it).</summary>
public class BtnSelectedPlayerUsing : BaseButton
{
    /// <summary>The character looked at is already the one in use: pressing changes nothing.</summary>
    public override bool WouldRefuse() =>
        CharacterController.Instance is { } ctrl && ReferenceEquals(ctrl.PlayerCheckTemp, ctrl.GetPlayerUsing());

    protected override void OnClick()
    {
        var ctrl = CharacterController.Instance;
        if (ctrl == null)
        {
            Log.Error($"{nameof(BtnSelectedPlayerUsing)} on {SceneObject.Path}: no CharacterController in the scene");
            return;
        }

        ctrl.SetPlayerSOUsing();
    }
}
