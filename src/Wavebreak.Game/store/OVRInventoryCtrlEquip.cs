using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Base of an equipment list screen: the weapon records it shows and the list object its rows live under.</summary>
public abstract class OVRInventoryCtrlEquip : BaseBehaviour
{
    public Transform? _content;
    public List<WeaponInfSO> _ListWeaponsSO = [];

    public Transform? Content => _content;

    public List<WeaponInfSO> ListWeaponsSO => _ListWeaponsSO;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadWeaponSO();
        LoadContent();
    }

    protected abstract void LoadWeaponSO();

    protected abstract void LoadContent();

    /// <summary>The first record of the list with that record name, or none.</summary>
    public virtual WeaponInfSO? GetInfoWeaponSOByName(string nameWeapon) => FindByName(_ListWeaponsSO, nameWeapon);

    protected static T? FindByName<T>(List<T> list, string name) where T : Record
    {
        foreach (var record in list)
        {
            if (record.Name == name)
            {
                return record;
            }
        }

        return null;
    }
}
