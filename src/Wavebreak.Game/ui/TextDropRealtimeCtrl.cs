namespace Wavebreak.Game;

/// <summary>A floating number. The receiver hands it its value while the copy is still inactive.</summary>
public class TextDropRealtimeCtrl : BaseBehaviour
{
    public float _Damage;

    public virtual void SetDamageTextDropAndShow(float value)
    {
        _Damage = value;
    }
}
