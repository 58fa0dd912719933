using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The boss warning pulses five times (grow, shrink, grow, shrink, grow) over 5 s, ending at full size,
/// and hides itself after 5 s whether or not the boss is still alive.
/// </summary>
public class PanelWarningBoss : BaseBehaviour
{
    private const float ShownSeconds = 5f;
    private const float PulseSeconds = 1f;
    private const int Pulses = 5;
    private const float SmallScale = 0.2f;

    // The authored size; a pulse cut short by hiding must not shrink the next one.
    private System.Numerics.Vector3 scaleShown;
    private bool scaleKnown;

    protected override void OnEnable()
    {
        base.OnEnable();
        CancelInvoke(nameof(DisableWarningBoss));
        Invoke(nameof(DisableWarningBoss), ShownSeconds);
        ProcessScaleObject();
        RunSound.Instance?.RunSoundBossWarning();
    }

    public virtual void DisableWarningBoss()
    {
        SceneObject.SetActive(false);
    }

    public virtual void ProcessScaleObject()
    {
        if (!scaleKnown)
        {
            scaleShown = Transform.LocalScale;
            scaleKnown = true;
        }

        Transform.KillTweens();
        Transform.TweenScale(scaleShown, PulseSeconds).From(SmallScale).SetLoops(Pulses, LoopType.Yoyo);
    }
}
