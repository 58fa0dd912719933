/*
 * Sorts item records into kinds; an unassigned field reads as NoType.
 */
namespace Wavebreak.Game;

public enum ItemType
{
    NoType = 0,
    resources = 1,
    skillschoice = 2,
}
