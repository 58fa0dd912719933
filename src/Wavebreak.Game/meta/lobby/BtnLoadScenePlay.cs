using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Opens a run. Its first child pulses from 1.2× back to its size, to and fro, until the scene goes.</summary>
public class BtnLoadScenePlay : BaseButton
{
    public const string ScenePlayName = "ScenePlay";
    public const float PulseScale = 1.2f;
    public const int PulseLoops = 1000;

    protected override void Start()
    {
        base.Start();
        ProcessScaleObject();
    }

    protected override void OnClick() => SceneManager.LoadScene(ScenePlayName);

    protected virtual void ProcessScaleObject()
    {
        if (Transform.ChildCount == 0 || Transform.GetChild(0) is not RectTransform first)
        {
            return;
        }

        first.TweenScale(first.LocalScale, 1f).From(new Vector3(PulseScale)).SetLoops(PulseLoops, LoopType.Yoyo);
    }
}
