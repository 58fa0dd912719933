namespace Wavebreak.Game;

/// <summary>The character looked at on the character screen, animated.</summary>
public class RepresentPlayerCharScene : RepresentPlayer
{
    protected override PlayerSO? GetPlayerSOSetImageRepresent() => CharacterController.Instance?.PlayerCheckTemp;
}
