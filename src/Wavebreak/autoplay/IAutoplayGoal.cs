using System.Numerics;

namespace Wavebreak;

/// <summary>A place in the arena the bot wants to walk to (world x-y), or null while it wants nothing.</summary>
internal interface IAutoplayGoal
{
    Vector2? GoalPoint();
}
