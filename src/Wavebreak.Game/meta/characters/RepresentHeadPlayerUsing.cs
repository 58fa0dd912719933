using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>The head of the character in use.</summary>
internal class RepresentHeadPlayerUsing : RepresentImagePlayerUsing
{
    protected override Sprite? GetImagePlayerRepresent(PlayerSO playerSO) => playerSO.ImageHeadDelegate;
}
