/*
 * Tags records with a kind of object; zero means none.
 */
namespace Wavebreak.Game;

public enum ObjType
{
    NoType = 0,
    Player = 1,
    Enemy = 2,
    Boss = 3,
    Weapon = 4,
    Armor = 5,
    Gloves = 6,
    Boots = 7,
    Skill_Choice = 8,
}
