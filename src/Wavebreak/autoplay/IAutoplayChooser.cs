using System.Numerics;

namespace Wavebreak;

/// <summary>
/// A screen that wants the bot to decide (the level-up offer, the store): it answers with the screen point
/// a player would tap, or null while it has nothing to ask.
/// </summary>
internal interface IAutoplayChooser
{
    Vector2? PointToTap();
}
