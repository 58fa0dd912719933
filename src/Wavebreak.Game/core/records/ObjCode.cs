namespace Wavebreak.Game;

/// <summary>
/// Kind codes, grouped by their hundreds: characters, enemy grades, bosses, weapon families (a family's
/// code modulo 400 is its index in the price formula) and the boss projectile.
/// </summary>
public enum ObjCode
{
    NoCode = 0,

    Ninja = 11,
    Worm = 12,
    Cat = 13,
    Woman = 14,
    Shuri = 15,
    Wesson = 16,

    Normal = 21,
    Intern = 22,
    Superior = 23,

    Boss25 = 31,
    Final = 35,

    Kunai = 401,
    Sword = 402,
    Gun = 403,
    Technical_Weapon = 404,

    WeaponBoss = 501,
}
