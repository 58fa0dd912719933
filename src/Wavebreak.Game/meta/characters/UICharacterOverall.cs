/*
 * Gives other code one way to reach the character list: Awake registers the object in a static
 * slot, and Instance reads it back. Loading fills the two references from fixed child paths, so
 * the scene hierarchy must keep those names.
 */
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Root of the character list: its manager and the scrolling content the rows live in.</summary>
public class UICharacterOverall : BaseBehaviour
{
    private static readonly InstanceSlot<UICharacterOverall> Slot = new();

    public CharacterUIManager? _CharacterUIManager;

    public Transform? _Content;

    public static UICharacterOverall? Instance => Slot.Value;

    public CharacterUIManager? CharacterUIManager => _CharacterUIManager;

    public Transform? Content => _Content;

    protected override void Awake()
    {
        base.Awake();
        // Instance reads this slot, so callers that run before this Awake must cope with null.
        Slot.Register(this);
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadCharacterUIManager();
        LoadContent();
    }

    protected virtual void LoadCharacterUIManager() => LoadChild(ref _CharacterUIManager, Transform, "Character_UI__Manager");

    protected virtual void LoadContent() => LoadChild(ref _Content, Transform, "Scroll_View_Char/Viewport/Content");
}
