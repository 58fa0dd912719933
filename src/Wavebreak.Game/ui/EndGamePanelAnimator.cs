/*
 * Runs the end panel as a chain of tweens in which each stage starts the next from its completion
 * callback. Enabling the panel checks the parts, kills old tweens, resets the layout and starts
 * the title; title, background and the three parallel groups then follow without any per-frame
 * code. Stages share only the part references and the base duration, and each relies on the scale
 * or position the one before it left. The result text is set separately and takes no part in the
 * chain.
 */
using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The end-of-run panel's timeline, replayed from the reset layout every time the panel is enabled. The
/// title slides in and settles at the top, the button panel flashes up from below, then three groups run
/// together: score and totals (the stars follow the last total), the buttons, the knives. All durations
/// are fractions of <see cref="_timeMovement"/>; with 1 s the last star pulse ends after about 4.93 s.
/// Tweens outlive a hidden panel, so enabling it first kills what an earlier showing left running.
/// </summary>
public class EndGamePanelAnimator : BaseBehaviour
{
    public const string TextWin = "You Win";
    public const string TextLose = "You Lose";

    /// <summary>
    /// Multiplies the scale a part has when its pulse is created: the title goes 1 to 1.2 and back,
    /// a button 0.8 to 0.96 and back.
    /// </summary>
    private const float PulseScale = 1.2f;

    public float _timeMovement = 1;

    public RectTransform? _rectTitle;

    public RectTransform? _rectBGContain;

    public RectTransform? _rectKnife_01;

    public RectTransform? _rectKnife_02;

    public RectTransform? _rectStar_01;

    public RectTransform? _rectStar_02;

    public RectTransform? _rectStar_03;

    public RectTransform? _rectScore;

    public RectTransform? _rectGold;

    public RectTransform? _rectDiamond;

    public RectTransform? _rectGreen;

    public RectTransform? _rectButtonRePlay;

    public RectTransform? _rectButtonHome;

    public Text? _txtResultGame;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadChild(ref _rectTitle, Transform, "img_Title_End_Game");
        LoadChild(ref _rectBGContain, Transform, "img_BG_Panel_Contain_Button");
        LoadChild(ref _rectStar_01, Transform, "img_Star_01");
        LoadChild(ref _rectStar_02, Transform, "img_Star_02");
        LoadChild(ref _rectStar_03, Transform, "img_Star_03");
        LoadChild(ref _rectKnife_01, Transform, "img_Knife_01");
        LoadChild(ref _rectKnife_02, Transform, "img_Knife_02");
        LoadChild(ref _rectScore, Transform, "img_Score");
        LoadChild(ref _rectGold, Transform, "img_Total_Gold");
        LoadChild(ref _rectDiamond, Transform, "img_Total_Diamond");
        LoadChild(ref _rectGreen, Transform, "img_Total_Green_Item");
        LoadChild(ref _rectButtonRePlay, Transform, "btnRePlay");
        LoadChild(ref _rectButtonHome, Transform, "btnHome");
        // Searched for under the title, so the title's own lookup has to come first.
        LoadChild(ref _txtResultGame, _rectTitle, "txtResult");
    }

    protected override void ResetValue()
    {
        base.ResetValue();
        _timeMovement = 1;
    }

    public virtual void SetTextResultGame(bool isWin)
    {
        if (_txtResultGame != null)
        {
            _txtResultGame.Content = isWin ? TextWin : TextLose;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // One missing part cancels the whole show before anything is killed or moved. Passing this
        // check is what justifies the null-forgiving marks in the stages below.
        if (!AllPartsFound())
        {
            Log.Error($"{nameof(EndGamePanelAnimator)} on {SceneObject.Path}: a part of the end panel is missing, so it does not animate");
            return;
        }

        // Killing comes before the reset, since a tween still running would overwrite the starting
        // layout.
        KillAllTweens();
        ResetLayout();
        MoveTitleIn();
    }

    /// <summary>
    /// Feeds both the null check and the killing of tweens, so a newly animated part must be added
    /// here too. The result label is left out, and its absence does not stop the animation.
    /// </summary>
    private RectTransform?[] Parts() =>
    [
        _rectTitle, _rectBGContain, _rectKnife_01, _rectKnife_02, _rectStar_01, _rectStar_02, _rectStar_03,
        _rectScore, _rectGold, _rectDiamond, _rectGreen, _rectButtonRePlay, _rectButtonHome,
    ];

    private bool AllPartsFound() => Array.TrueForAll(Parts(), p => p != null);

    private void KillAllTweens()
    {
        foreach (var part in Parts())
        {
            part!.KillTweens();
        }
    }

    private void ResetLayout()
    {
        _rectTitle!.LocalPosition = new Vector3(-930, 0, 0);
        _rectTitle.LocalScale = new Vector3(0.5f);
        // Zero scale hides these until their own stage grows them; the title, knives and
        // background are displaced instead.
        foreach (var part in new[] { _rectStar_01, _rectStar_02, _rectStar_03, _rectScore, _rectGold, _rectDiamond, _rectGreen, _rectButtonHome, _rectButtonRePlay })
        {
            part!.LocalScale = Vector3.Zero;
        }

        _rectKnife_01!.LocalPosition = new Vector3(-1000, 1400, 0);
        _rectKnife_02!.LocalPosition = new Vector3(1000, 1400, 0);
        _rectBGContain!.LocalPosition = new Vector3(5, -2000, 0);
    }

    /// <summary>
    /// Read as each tween is built, so a change during the show affects only the stages not yet
    /// started.
    /// </summary>
    private float T => _timeMovement;

    private void MoveTitleIn() =>
        _rectTitle!.TweenAnchorPosX(0, T * 0.5f).SetEase(Ease.OutSine).OnComplete(GrowTitle);

    private void GrowTitle() => _rectTitle!.TweenScale(1, T / 3).OnComplete(PulseTitle);

    /// <summary>
    /// Two yoyo loops go out and back, so this stage lasts 2T/3 and ends at the scale it began
    /// with.
    /// </summary>
    private void PulseTitle() =>
        _rectTitle!.TweenScale(_rectTitle!.LocalScale * PulseScale, T / 3).SetLoops(2, LoopType.Yoyo).OnComplete(RaiseTitle);

    private void RaiseTitle() => _rectTitle!.TweenAnchorPosY(386, T / 3).OnComplete(RaiseBackground);

    private void RaiseBackground() =>
        _rectBGContain!.TweenAnchorPosY(-111.9f, T / 3).SetEase(Ease.Flash).OnComplete(StartGroups);

    /// <summary>
    /// Reached after T/2 + T/3 + 2T/3 + T/3 + T/3, about 2.17 s when T is 1.
    /// </summary>
    private void StartGroups()
    {
        ShowTotals();
        ShowButtons();
        ShowKnives();
    }

    private void ShowTotals()
    {
        _rectScore!.TweenScale(1, T);
        // These delays are plain seconds and do not scale with T. The green total ends last, at
        // 0.4 + T, which is why it triggers the stars.
        _rectGold!.TweenScale(1, T).SetDelay(0.2f).SetEase(Ease.InBounce);
        _rectDiamond!.TweenScale(1, T).SetDelay(0.3f).SetEase(Ease.InBounce);
        _rectGreen!.TweenScale(1, T).SetDelay(0.4f).SetEase(Ease.InBounce).OnComplete(ShowStars);
    }

    private void ShowStars()
    {
        ShowStar(_rectStar_01!, 0f);
        ShowStar(_rectStar_02!, 0.1f);
        ShowStar(_rectStar_03!, 0.2f);
    }

    /// <summary>
    /// The pulse is created only once the star is full size, because its goal is computed from the
    /// current scale. The pulse delay is also in seconds, not a share of T.
    /// </summary>
    private void ShowStar(RectTransform star, float pulseDelay) =>
        star.TweenScale(1, T / 6).OnComplete(() =>
            star.TweenScale(star.LocalScale * PulseScale, T * 0.5f).SetDelay(pulseDelay).SetEase(Ease.OutElastic).SetLoops(2, LoopType.Yoyo));

    private void ShowButtons()
    {
        _rectButtonHome!.TweenScale(0.8f, T / 3);
        // Replay finishes at T/4 + T/3, after home's T/3, so both buttons rest at 0.8 when the
        // pulses read their scale.
        _rectButtonRePlay!.TweenScale(0.8f, T / 3).SetDelay(T * 0.25f).OnComplete(() =>
        {
            PulseThenGrow(_rectButtonHome!, 0f);
            PulseThenGrow(_rectButtonRePlay!, T / 3);
        });
    }

    /// <summary>
    /// The goal scale is fixed at the call, before the delay runs. Out and back takes 2 × T/2.5 =
    /// 0.8T, then the button grows from 0.8 to 1 over T.
    /// </summary>
    private void PulseThenGrow(RectTransform button, float delay) =>
        button.TweenScale(button.LocalScale * PulseScale, T / 2.5f).SetDelay(delay).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo)
            .OnComplete(() => button.TweenScale(1, T));

    private void ShowKnives()
    {
        _rectKnife_01!.TweenAnchorPos(new Vector2(-300, 439), T * 0.25f).SetEase(Ease.OutSine);
        // The delay equals the first knife's travel time, so the second sets off as the first
        // lands.
        _rectKnife_02!.TweenAnchorPos(new Vector2(300, 439), T * 0.25f).SetDelay(T * 0.25f).SetEase(Ease.OutSine);
    }
}
