/*
 * Holds what one selector button stands for and the parts it shows. A click passes the button
 * itself to ModeSelector.Choose, which acts on its action; the selector's Show then writes the
 * texts, image and marks back into it.
 */
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>A button of the mode selector: the lobby's mode button beside PLAY, a mode's row, a difficulty, Done.</summary>
public class ModeSelectorButton : BaseButton
{
    public ModeSelectorAction action;

    /// <summary>
    /// Read only when action is PickMode, just as difficulty counts only for PickDifficulty.
    /// </summary>
    public RunMode mode;

    public Difficulty difficulty;

    public ModeSelector? _selector;

    public Image? _image;

    public Text? _txtTitle;

    public Text? _txtBlurb;

    public Text? _txtBest;

    public SceneObject? _chosenMark;

    public SceneObject? _lockedMark;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadOnSelf(ref _image);
        LoadChild(ref _txtTitle, Transform, "txtTitle");
        LoadChild(ref _txtBlurb, Transform, "txtBlurb");
        LoadChild(ref _txtBest, Transform, "txtBest");
        // A mark already assigned is kept; a button without such a child leaves null, which the
        // selector skips.
        if (IsUnset(_chosenMark))
        {
            _chosenMark = Transform.Find("imgChosen")?.SceneObject;
        }

        if (IsUnset(_lockedMark))
        {
            _lockedMark = Transform.Find("imgLocked")?.SceneObject;
        }
    }

    protected override void OnClick()
    {
        if (_selector == null)
        {
            Log.Error($"{nameof(ModeSelectorButton)} on {SceneObject.Path}: no {nameof(ModeSelector)} to work on");
            return;
        }

        _selector.Choose(this);
    }
}
