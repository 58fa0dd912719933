namespace Wavebreak.Game;

/// <summary>Shakes the camera each time its explosion is shown.</summary>
public class ExplosionShake : BaseBehaviour
{
    public float _strength = 1f;

    protected override void OnEnable()
    {
        base.OnEnable();
        CameraShake.Instance?.Shake(_strength);
    }
}
