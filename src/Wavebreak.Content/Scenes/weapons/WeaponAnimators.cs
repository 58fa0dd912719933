using System.Globalization;
using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>
/// The hand weapons' controllers "Weapon_01".."Weapon_09": an Idle and an Attack pose over the held
/// picture, switched by the "Attack" bool. The firing timer holds "Attack" for a single fixed step, so the
/// attack plays out in full before it returns to idle. Kunai flick, swords swing, guns recoil.
/// </summary>
internal static class WeaponAnimators
{
    public static void FillAll()
    {
        for (var n = 1; n <= WeaponTemplates.WeaponCount; n++)
        {
            Get("Weapon_" + n.ToString("00", CultureInfo.InvariantCulture));
        }
    }

    /// <summary>"Weapon_01".."Weapon_09": the hand weapons this class knows how to pose.</summary>
    public static bool Knows(string name) =>
        name.Length == 9 && name.StartsWith("Weapon_", StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(7), NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n is >= 1 and <= WeaponTemplates.WeaponCount;

    /// <summary>The controller of that name, filled once; one the content already filled is kept.</summary>
    public static AnimatorController Get(string name) => AnimatorControllers.GetFilled(name, Fill);

    private static void Fill(AnimatorController controller)
    {
        var number = int.Parse(controller.Name.AsSpan(controller.Name.Length - 2), CultureInfo.InvariantCulture);
        var held = new[] { Sprites.Get(controller.Name + "_Held") };
        controller.AddBool("Attack");
        var idle = controller.AddPoseState("Idle", [PoseKey.At(0f), PoseKey.At(1f)], loop: true, frames: held);
        var attack = controller.AddPoseState("Attack", AttackKeys(number), loop: false, frames: held);
        controller.DefaultState = idle;
        controller.AddTransition(idle, attack).WhenBool("Attack", true);
        controller.AddTransition(attack, idle).WithExitTime(1f);
    }

    private static PoseKey[] AttackKeys(int number)
    {
        if (number <= 3)
        {
            return [PoseKey.At(0f), PoseKey.At(0.06f) with { Rotation = 35f }, PoseKey.At(0.16f)];
        }

        if (number <= 6)
        {
            return [PoseKey.At(0f), PoseKey.At(0.05f) with { Rotation = 50f }, PoseKey.At(0.14f) with { Rotation = -70f }, PoseKey.At(0.24f)];
        }

        var kick = number == 9 ? 0.025f : 0.05f;
        var length = number == 9 ? 0.08f : 0.12f;
        return [PoseKey.At(0f), PoseKey.At(length * 0.3f) with { Offset = new System.Numerics.Vector2(-kick, 0f) }, PoseKey.At(length)];
    }
}
