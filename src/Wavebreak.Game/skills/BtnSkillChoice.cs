/*
 * Shows one offered skill and carries a tap through to its effect. SetDataForSkillChoiceButton
 * fills the row and draws the stars, and OnEnable then starts the blinking of the next star. A tap
 * raises the level on the shared skill record, redraws the stars, has the inventory lock the
 * offer, and schedules the closing of the panel and then the applying of the choice. Drawing the
 * stars cancels the blinking and only OnEnable starts it, so the data should be set before the row
 * is enabled.
 */
using System.Globalization;
using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// One row of the skill offer: colour by skill number, name, picture, description with the damage of the
/// level the skill has now, and a row of stars whose next star blinks. A tap raises the level, locks the
/// offer and, after the star's pulse, closes the panel and applies the choice.
/// </summary>
public class BtnSkillChoice : BaseButton
{
    /// <summary>
    /// The method is invoked by name, and the same string starts and cancels it; nameof keeps the
    /// two in step when it is renamed.
    /// </summary>
    public const string BlinkOperation = nameof(GenerateFlashingLightStar);
    public const float BlinkPeriod = 0.3f;
    /// <summary>
    /// Counted from the tap. With _revealDuration at 1 the star's pulse lasts 4 × 0.25 = 1 s, so
    /// the panel starts closing 0.3 s after it ends. A longer _revealDuration does not move this
    /// delay.
    /// </summary>
    public const float ClosePanelDelay = 1.3f;
    public const float ApplyChoiceDelay = 1.8f;

    public static readonly Color32 StarOn = new(250, 250, 4, 255);
    public static readonly Color32 StarOff = new(0, 0, 0, 255);
    public static readonly Color32 StarBlinkOn = new(250, 250, 4, 200);
    public static readonly Color32 StarBlinkOff = new(0, 0, 4, 200);

    /// <summary>
    /// Absorbs float rounding only. StarOn and StarBlinkOn differ in alpha alone, 255 against 200,
    /// and must still compare as different.
    /// </summary>
    private const float ColorTolerance = 0.00001f;

    public SkillChoiceInfoSO? _SkillChoiceInfSO;

    public RectTransform? _rectTransform;

    public Image? _imgSkillChoiceBG;

    public Text? _txtNameSKChoice;

    public Image? _skillChoiceDelegate;

    public Text? _txtDescription;

    public Transform? _StartParentLevel;

    public float _revealDuration = 1f;

    public SkillChoiceInfoSO? SkillChoiceInfSO => _SkillChoiceInfSO;

    public Image? ImageSkillBG => _imgSkillChoiceBG;

    public Text? TextNameSkChoice => _txtNameSKChoice;

    public Image? SKChoiceDelegate => _skillChoiceDelegate;

    public Text? TextDescription => _txtDescription;

    public Transform? StartParentLevel => _StartParentLevel;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadRectTransform();
        LoadImageBackGround();
        LoadTextNameSkChoice();
        LoadSkillChoiceDelegate();
        LoadTextDescriptions();
        LoadStartParentLevel();
    }

    protected virtual void LoadRectTransform()
    {
        if (IsUnset(_rectTransform))
        {
            _rectTransform = Transform as RectTransform ?? _rectTransform;
        }
    }

    protected virtual void LoadImageBackGround() => LoadChild(ref _imgSkillChoiceBG, Transform, "Skill_Choice_BG");

    protected virtual void LoadTextNameSkChoice() => LoadChild(ref _txtNameSKChoice, Transform, "Title_Button_Skill_Choice/TextNameSkillChoice");

    protected virtual void LoadSkillChoiceDelegate() => LoadChild(ref _skillChoiceDelegate, Transform, "SkillChoice_Delegate");

    protected virtual void LoadTextDescriptions() => LoadChild(ref _txtDescription, Transform, "Description_Tab/TextDescription");

    protected virtual void LoadStartParentLevel()
    {
        if (IsUnset(_StartParentLevel))
        {
            // If the search fails the field keeps its value; with no parent, the star methods
            // return without drawing.
            _StartParentLevel = Transform.Find("SkillChoice_Uprade/Start_Parent") ?? _StartParentLevel;
        }
    }

    /// <summary>A maxed skill's row stays locked and still.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        // Returning here leaves the button as SetDataForSkillChoiceButton set it, which is not
        // interactable for a skill at its maximum.
        if (_SkillChoiceInfSO == null || _SkillChoiceInfSO.Level_Current >= _SkillChoiceInfSO.LevelMax)
        {
            return;
        }

        InvokeRepeating(BlinkOperation, BlinkPeriod, BlinkPeriod);
        // A tap on an earlier offer locks the buttons, so a row that can still be raised is
        // unlocked on each enable.
        if (_btnExect != null)
        {
            _btnExect.Interactable = true;
        }
    }

    /// <summary>
    /// Expects a skill that is not null. The record is kept by reference, so the level a later tap
    /// raises is the level on this same object.
    /// </summary>
    public virtual void SetDataForSkillChoiceButton(SkillChoiceInfoSO skillChoiceInfoSO)
    {
        _SkillChoiceInfSO = skillChoiceInfoSO;
        if (_imgSkillChoiceBG != null)
        {
            _imgSkillChoiceBG.Color = GetColorBGSkillChoiceButton(skillChoiceInfoSO);
        }

        if (_txtNameSKChoice != null)
        {
            _txtNameSKChoice.Content = skillChoiceInfoSO.NameSkillChoice;
        }

        if (_skillChoiceDelegate != null)
        {
            _skillChoiceDelegate.Sprite = skillChoiceInfoSO.SPDelegate;
        }

        if (_txtDescription != null)
        {
            // The damage is read once, when the row is filled; a tap does not rewrite this text.
            _txtDescription.Content = skillChoiceInfoSO.Description + " + "
                + ReadableNumber.Format(skillChoiceInfoSO.Damage, CultureInfo.InvariantCulture) + " Damage";
        }

        // Runs after the record is stored because it reads the level from there. It also stops any
        // blinking left from the previous skill.
        DisplayStartRepresentLevelSkillChoiceLevel(false);
        if (skillChoiceInfoSO.Level_Current >= skillChoiceInfoSO.LevelMax && _btnExect != null)
        {
            _btnExect.Interactable = false;
        }
    }

    /// <summary>
    /// The number is taken from the record's asset name, not from its displayed name, so renaming
    /// the asset can change the row's colour. Numbers outside 1 to 5 share the last colour.
    /// </summary>
    public virtual Color GetColorBGSkillChoiceButton(SkillChoiceInfoSO skillChoiceInfoSO) =>
        RecordNaming.GetNumber(skillChoiceInfoSO.Name) switch
        {
            1 => new Color32(3, 245, 184, 255),
            2 => new Color32(196, 197, 153, 255),
            3 => new Color32(197, 53, 57, 255),
            4 => new Color32(6, 167, 248, 255),
            5 => new Color32(0, 63, 250, 255),
            _ => new Color32(233, 104, 6, 255),
        };

    /// <summary>Earned stars yellow, the rest black; on a tap the star just earned pulses.</summary>
    public virtual void DisplayStartRepresentLevelSkillChoiceLevel(bool isClick)
    {
        // Cancelled before the checks, so blinking stops even when there is nothing to draw;
        // otherwise the next tick would repaint a star just set.
        CancelInvoke(BlinkOperation);
        if (_StartParentLevel == null || _SkillChoiceInfSO == null)
        {
            return;
        }

        // Counts down the earned stars. At level 3 with five stars, the first three turn yellow,
        // the counter reaches 0 on the third, which is the one that pulses after a tap, and the
        // last two turn black.
        var counter = _SkillChoiceInfSO.Level_Current;
        for (var i = 0; i < _StartParentLevel.ChildCount; i++)
        {
            var star = _StartParentLevel.GetChild(i);
            var image = star.SceneObject.GetComponent<Image>();
            if (counter <= 0)
            {
                SetStarColor(image, StarOff);
                continue;
            }

            SetStarColor(image, StarOn);
            counter--;
            if (counter == 0 && isClick)
            {
                // Four half-swings: grow, shrink, grow, shrink, ending where it started.
                star.TweenScale(star.LocalScale * 1.5f, 0.25f * _revealDuration).SetLoops(4, LoopType.Yoyo);
            }
        }
    }

    /// <summary>The next star to earn toggles between a dim yellow and near black.</summary>
    public virtual void GenerateFlashingLightStar()
    {
        if (_StartParentLevel == null || _SkillChoiceInfSO == null)
        {
            return;
        }

        // The level doubles as the zero-based index of the next star: at level 2, children 0 and 1
        // are earned and child 2 blinks.
        var index = _SkillChoiceInfSO.Level_Current;
        // When the level equals the number of stars, no next star exists to blink.
        if (index < 0 || index >= _StartParentLevel.ChildCount)
        {
            return;
        }

        var image = _StartParentLevel.GetChild(index).SceneObject.GetComponent<Image>();
        if (image == null)
        {
            return;
        }

        // The image's own colour holds the blink state. A star starts as StarOff, which does not
        // match, so the first tick lights it and the second dims it.
        image.Color = IsColor(image.Color, StarBlinkOn) ? StarBlinkOff : StarBlinkOn;
    }

    /// <summary>Taking a skill sounds like a reward, not like a menu button.</summary>
    protected override string GetClickClipName() => "SkillChosen";

    protected override void OnClick()
    {
        if (_SkillChoiceInfSO == null)
        {
            Log.Error($"{nameof(BtnSkillChoice)} on {SceneObject.Path} was tapped without a skill");
            return;
        }

        // Two half-swings grow the row by a tenth and bring it back, taking a third of
        // _revealDuration in all.
        Transform.TweenScale(Transform.LocalScale * 1.1f, _revealDuration / 6f).SetLoops(2, LoopType.Yoyo);
        // Raised before the stars are redrawn, so the new star is counted and pulses. The cap
        // keeps the level at its maximum: 5 of 5 stays 5.
        _SkillChoiceInfSO.Level_Current = Math.Min(_SkillChoiceInfSO.Level_Current + 1, _SkillChoiceInfSO.LevelMax);
        DisplayStartRepresentLevelSkillChoiceLevel(true);
        var inventory = SkillChoiceUIInventory.Instance;
        if (inventory == null)
        {
            Log.Error($"{nameof(BtnSkillChoice)}: no SkillChoiceUIInventory to lock the offer");
        }
        else
        {
            inventory.ProcessCancelAllInvokeAndNotInteractAllButton(this);
        }

        // Scheduled even when the inventory is missing; each delayed step looks up what it needs
        // again when it runs.
        Invoke(nameof(ProcessClosePanelSkillChoice), ClosePanelDelay);
        Invoke(nameof(ProcessAfterUpgradeSkillChoice), ApplyChoiceDelay);
    }

    /// <summary>
    /// The animator is looked up when the delay ends, through a chain in which each link may be
    /// null; a break is logged and the panel stays open.
    /// </summary>
    protected virtual void ProcessClosePanelSkillChoice()
    {
        var animator = SkillChoiceUISpawner.Instance?.SkillChoiceUICtrl?.PanelAnimatorSKChoice;
        if (animator == null)
        {
            Log.Error($"{nameof(BtnSkillChoice)}: no SkillPanelAnimator to zoom the offer out");
            return;
        }

        animator.RunZoomOutSkillChoicePanel();
    }

    protected virtual void ProcessAfterUpgradeSkillChoice()
    {
        var inventory = SkillChoiceUIInventory.Instance;
        if (inventory == null || _SkillChoiceInfSO == null)
        {
            Log.Error($"{nameof(BtnSkillChoice)}: no SkillChoiceUIInventory to apply the choice");
            return;
        }

        // Passes on the record whose level the tap already raised, so the level is not raised
        // again here.
        inventory.ProcessAfterUpgradeSkillChoice(_SkillChoiceInfSO);
    }

    private static void SetStarColor(Image? image, Color color)
    {
        if (image != null)
        {
            image.Color = color;
        }
    }

    /// <summary>
    /// All four channels must match, alpha included; comparing colour alone would take an earned
    /// star for a lit blinking one.
    /// </summary>
    private static bool IsColor(Color a, Color b) =>
        MathF.Abs(a.R - b.R) < ColorTolerance && MathF.Abs(a.G - b.G) < ColorTolerance
        && MathF.Abs(a.B - b.B) < ColorTolerance && MathF.Abs(a.A - b.A) < ColorTolerance;
}
