using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Bench;

/// <summary>Sets off a blast from the effect pool every few steps, the way a dying enemy does.</summary>
public sealed class BenchBurster : BaseBehaviour, IFixedUpdate
{
    public int Every = 5;

    public int Spawned;

    private int step;

    public void FixedUpdate()
    {
        if (++step % Every != 0 || FXSpawner.Instance is not { } pool)
        {
            return;
        }

        var at = new Vector3(Rand.Range(-8f, 8f), Rand.Range(-8f, 8f), 0);
        var copy = pool.Spawn(FXSpawner.boom_01, at, Quaternion.Identity);
        if (copy == null)
        {
            return;
        }

        copy.SceneObject.GetComponent<FXCtrl>()?.FXDamSender?.SetDamageSendTarget(1);
        copy.SceneObject.SetActive(true);
        Spawned++;
    }
}
