using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// Tweens of transforms and UI rectangles, run by the current host in game time. The default ease is
/// <see cref="Ease.OutQuad"/>. Without a running host the calls return an inactive handle.
/// </summary>
public static class TweenExtensions
{
    public static Tween TweenScale(this Transform target, Vector3 to, float duration) =>
        Make(target, TweenProperty.LocalScale, to, duration);

    public static Tween TweenScale(this Transform target, float to, float duration) =>
        Make(target, TweenProperty.LocalScale, new Vector3(to), duration);

    public static Tween TweenLocalMove(this Transform target, Vector3 to, float duration) =>
        Make(target, TweenProperty.LocalPosition, to, duration);

    /// <summary>The anchored position, in the parent rectangle's anchor space.</summary>
    public static Tween TweenAnchorPos(this RectTransform target, Vector2 to, float duration) =>
        Make(target, TweenProperty.AnchoredPosition, new Vector3(to, 0f), duration);

    public static Tween TweenAnchorPosX(this RectTransform target, float to, float duration) =>
        Make(target, TweenProperty.AnchoredPositionX, new Vector3(to, 0f, 0f), duration);

    public static Tween TweenAnchorPosY(this RectTransform target, float to, float duration) =>
        Make(target, TweenProperty.AnchoredPositionY, new Vector3(to, 0f, 0f), duration);

    /// <summary>Kills every tween of the target; returns how many. With <paramref name="complete"/> each jumps to its end and completes.</summary>
    public static int KillTweens(this Transform target, bool complete = false) =>
        EngineHost.Current?.Presentation.Tweens.Kill(target, complete) ?? 0;

    public static bool IsTweening(this Transform target) => EngineHost.Current?.Presentation.Tweens.IsTweening(target) ?? false;

    private static Tween Make(Transform target, TweenProperty property, Vector3 to, float duration) =>
        EngineHost.Current?.Presentation.Tweens.Create(target, property, to, duration) ?? default;
}
