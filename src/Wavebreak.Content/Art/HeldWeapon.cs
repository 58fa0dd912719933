namespace Wavebreak.Content;

/// <summary>The weapon a character holds in its character-screen pictures.</summary>
internal enum HeldWeapon
{
    Kunai,
    GoldKunai,
    Katana,
    Sword,
    Pistol,
    Shotgun,
}
