using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// The "SkillChoiceManager" object and its children, one behaviour object per skill, each named as its
/// record: timed launchers for 01–04 and 06 (04's launcher hovers over the character), the orbiting blades
/// for 05 with the magic circle of the last level.
/// </summary>
internal static class SkillBehaviours
{
    public const int CircleSortingOrder = 5;
    public const int LauncherSortingOrder = 26;

    // The circle spans the blades' orbit (radius 1.5) with a little to spare.
    private const float CircleDiameter = 3.6f;

    private const float LauncherScale = 1.3f;

    public static SceneObject Add(Transform? parent = null)
    {
        var manager = new SceneObject(nameof(SkillChoiceManager), parent);
        AddLauncher("Skill_Choice_01", manager.Transform);
        AddLauncher("Skill_Choice_02", manager.Transform);
        AddLauncher("Skill_Choice_03", manager.Transform);
        AddRocketLauncher(manager.Transform);
        AddBlades(manager.Transform);
        AddLauncher("Skill_Choice_06", manager.Transform);
        manager.AddComponent<SkillChoiceManager>();
        return manager;
    }

    private static SceneObject AddLauncher(string name, Transform parent)
    {
        var launcher = new SceneObject(name, parent);
        launcher.AddComponent<SkillChoiceByTargetUsingTimer>();
        return launcher;
    }

    /// <summary>A rocket standing upright over the character's head, mirrored with the character.</summary>
    private static void AddRocketLauncher(Transform parent)
    {
        var launcher = AddLauncher("Skill_Choice_04", parent);
        var model = new SceneObject("Model", launcher.Transform);
        model.Transform.LocalScale = new Vector3(LauncherScale, LauncherScale, 1f);
        model.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        model.AddComponent<SpriteRenderer>(r => (r.Sprite, r.SortingOrder) = (Sprites.Get("Skill_Choice_04_Projectile"), LauncherSortingOrder));
        launcher.AddComponent<SKChoiceRocketFollow>();
    }

    private static void AddBlades(Transform parent)
    {
        var blades = new SceneObject("Skill_Choice_05", parent);
        var circle = new SceneObject(SkillChoiceGuillotineManagerFollow.FXCircleMagicName, blades.Transform);
        var sprite = Sprites.Get(SkillChoiceGuillotineManagerFollow.FXCircleMagicName);
        var width = sprite.WorldSize.X;
        var scale = width > 0f ? CircleDiameter / width : CircleDiameter;
        circle.Transform.LocalScale = new Vector3(scale, scale, 1f);
        circle.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = CircleSortingOrder;
            r.Color = new Color(1f, 1f, 1f, 0.8f);
        });
        new SceneObject("Spin", circle.Transform).AddComponent<ShurikenRotate>(s => s._speed = 30f);
        blades.AddComponent<SkillChoiceByLevelUp>();
        blades.AddComponent<SkillChoiceGuillotineManagerFollow>();
    }
}
