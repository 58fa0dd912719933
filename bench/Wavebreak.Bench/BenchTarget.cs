using Wavebreak.Game;

namespace Wavebreak.Bench;

/// <summary>A receiver that never dies and shows no numbers, so the blasts keep hurting it and nothing else.</summary>
public sealed class BenchTarget : ObjDamagerReceiver
{
    protected override void ResetValue()
    {
        _maxHP = float.MaxValue;
        base.ResetValue();
    }

    protected override void OnDead()
    {
    }
}
