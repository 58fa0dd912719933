using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>One of the game's own promotions: a picture (a piece of equipment, a character) and its line.</summary>
[Serializable]
public sealed class PromoCard
{
    public Sprite? Picture;

    public string Line = "";
}
