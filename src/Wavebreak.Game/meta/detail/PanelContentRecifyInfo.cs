/*
 * Switches between the detail contents of the equipment panel. Loading collects the direct
 * children in hierarchy order and hides them; the Open methods then activate one by its index,
 * which makes the order of the children part of the contract.
 */
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>The four detail contents (weapon, armor, gloves, boots); only the clicked kind's is active.</summary>
public class PanelContentRecifyInfo : BaseBehaviour
{
    public List<Transform> _listContents = [];

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadListContents();
    }

    protected virtual void LoadListContents()
    {
        // A list that is already filled is kept, and the contents are then not hidden again.
        if (_listContents.Count > 0)
        {
            return;
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            _listContents.Add(Transform.GetChild(i));
        }

        HideAllContents();
    }

    public virtual void HideAllContents()
    {
        foreach (var content in _listContents)
        {
            content.SceneObject.SetActive(false);
        }
    }

    public virtual void OpenContentWeapon() => SetActiveOnlyContentByNumber(0);

    public virtual void OpenContentArmor() => SetActiveOnlyContentByNumber(1);

    public virtual void OpenContentGloves() => SetActiveOnlyContentByNumber(2);

    public virtual void OpenContentBoots() => SetActiveOnlyContentByNumber(3);

    /// <summary>
    /// An index outside the list matches no content, so it hides them all.
    /// </summary>
    public virtual void SetActiveOnlyContentByNumber(int numberContent)
    {
        for (var i = 0; i < _listContents.Count; i++)
        {
            _listContents[i].SceneObject.SetActive(i == numberContent);
        }
    }
}
