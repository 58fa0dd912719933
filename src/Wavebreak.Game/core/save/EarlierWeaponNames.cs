namespace Wavebreak.Game;

/// <summary>
/// Weapons 08 and 09 once carried each other's display names ("Gatling" on the spread gun, "Assault Rifle"
/// on the gatling). Saves match weapons by display name, so a profile written then is renamed on reading,
/// or its two gun levels would land on the wrong weapons. Only a save holding the old 09 name is touched:
/// every save lists every weapon, so that name alone tells the earlier naming.
/// </summary>
internal static class EarlierWeaponNames
{
    public const string OldGatlingName = "Assault Rifle";
    public const string GatlingName = "Gatling";
    public const string ShotgunName = "Shotgun";

    public static void Apply(DataManager dataManager)
    {
        var weapons = dataManager.AllDataWeapons;
        if (!weapons.Exists(w => w.NameEquipment == OldGatlingName) || weapons.Exists(w => w.NameEquipment == ShotgunName))
        {
            return;
        }

        foreach (var weapon in weapons)
        {
            weapon.NameEquipment = weapon.NameEquipment switch
            {
                GatlingName => ShotgunName,
                OldGatlingName => GatlingName,
                var other => other,
            };
        }
    }
}
