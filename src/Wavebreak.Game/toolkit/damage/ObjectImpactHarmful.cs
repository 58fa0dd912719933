using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The player side's hit rule: a contact counts unless the touched root is one of the player's own kinds, so
/// player projectiles hurt only enemies and bosses.
/// </summary>
public class ObjectImpactHarmful : ObjImpact
{
    private static readonly string[] SpareTags = ["Player", "Inventory", "VFX", "Weapon", "ItemDrop", "SkillChoice"];

    public override void OnTriggerEnter2D(Collider2D other)
    {
        var owner = other.Transform.Parent;
        if (owner == null)
        {
            return;
        }

        _parentObj = owner;
        if (!CheckObjectImapactAllowedImpact())
        {
            return;
        }

        isImpact = true;
        ProcessAfterObjectImapact();
    }

    /// <summary>Owners whose tag is listed here are passed through without a hit.</summary>
    protected virtual IReadOnlyList<string> SparedTags => SpareTags;

    protected virtual bool CheckObjectImapactAllowedImpact()
    {
        if (_parentObj == null)
        {
            return false;
        }

        var tag = _parentObj.SceneObject.Tag;
        // By index: a foreach over the interface would allocate an enumerator per contact.
        var spared = SparedTags;
        for (var i = 0; i < spared.Count; i++)
        {
            if (tag == spared[i])
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Runs with <see cref="ObjImpact.isImpact"/> already set; projectiles send damage and go home here.</summary>
    protected virtual void ProcessAfterObjectImapact()
    {
    }
}
