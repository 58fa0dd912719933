using System.Diagnostics.CodeAnalysis;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>The health and damage the equipment in use adds, level by level.</summary>
public partial class MySystemCtrl
{
    /// <summary>Extra maximum health from the armor, gloves and boots in use, added in that order.</summary>
    public virtual float GetHPSupportConsiderAddtionalEquipSupport()
    {
        if (!TryGetEquipmentInUse(out var armor, out var gloves, out var boots))
        {
            return 0f;
        }

        var fromArmor = armor.HP_Additional_Base + (armor.Per_HPAdd_Up * (armor.Level_Current - 1));
        var fromGloves = gloves.Base_Support_HP_Additional + (gloves.Per_Support_HP_Up_Level * (gloves.Level_Current - 1));
        var fromBoots = boots.Base_Support_HP_Additional + (boots.Per_Support_HP_Up_Level * (boots.Level_Current - 1));
        return fromArmor + fromGloves + fromBoots;
    }

    public virtual float GetMaxHPConsiderAddtionalEquipSupport()
    {
        var player = GetPlayerUsing();
        if (player == null)
        {
            Log.Error($"{GetType().Name}: the character catalog is empty");
            return GetHPSupportConsiderAddtionalEquipSupport();
        }

        return GetHPSupportConsiderAddtionalEquipSupport() + player.HpMax;
    }

    /// <summary>
    /// The armor adds its percentage per level (its level itself), the boots a flat amount from their
    /// level minus one; the sum is rounded half to even.
    /// </summary>
    public virtual float GetDamageSupportConsiderAddtionalEquipSupport(WeaponInfSO weapon)
    {
        if (!TryGetEquipmentInUse(out var armor, out _, out var boots))
        {
            return 0f;
        }

        var fromArmor = weapon.Damage * (armor.Base_Support_DamageAdded * armor.Level_Current) / 100f;
        var fromBoots = boots.Base_Support_Damage_Additional + (boots.Per_Support_Damage_Up_Level * (boots.Level_Current - 1));
        return MathF.Round(fromArmor + fromBoots, MidpointRounding.ToEven);
    }

    public virtual float GetMaxDamageGeneral()
    {
        var weapon = GetWeaponUsing();
        if (weapon == null)
        {
            Log.Error($"{GetType().Name}: the weapon catalog is empty");
            return 0f;
        }

        return weapon.Damage + GetDamageSupportConsiderAddtionalEquipSupport(weapon);
    }

    private bool TryGetEquipmentInUse([NotNullWhen(true)] out ArmorInfoSO? armor, [NotNullWhen(true)] out GlovesInfoSO? gloves,
        [NotNullWhen(true)] out BootsInfoSO? boots)
    {
        armor = GetArmorUsing();
        gloves = GetGlovesUsing();
        boots = GetBootsUsing();
        if (armor != null && gloves != null && boots != null)
        {
            return true;
        }

        Log.Error($"{GetType().Name}: the armor, gloves or boots catalog is empty");
        return false;
    }
}
