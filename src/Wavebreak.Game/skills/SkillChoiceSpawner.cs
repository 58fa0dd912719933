using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>The pool of skill projectiles and the orbiting blades.</summary>
public class SkillChoiceSpawner : Spawner
{
    public const string Skill_Choice_05 = "Skill_Choice_05";

    private static readonly InstanceSlot<SkillChoiceSpawner> Slot = new();

    public static SkillChoiceSpawner? Instance => Slot.Value;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    /// <summary>Every blade under the holder, active or idle, in child order.</summary>
    public virtual List<Transform> GetListGullotineOnHolder()
    {
        var blades = new List<Transform>();
        if (_holder == null)
        {
            return blades;
        }

        for (var i = 0; i < _holder.ChildCount; i++)
        {
            var child = _holder.GetChild(i);
            if (child.SceneObject.Name.Contains(Skill_Choice_05, StringComparison.Ordinal))
            {
                blades.Add(child);
            }
        }

        return blades;
    }
}
