using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Scales a block built at a fixed width (the goals screen's rows) down to the side panel's width, which the
/// window decides; a panel as wide as the block or wider shows it at its own size.
/// </summary>
public class SideFit : BaseBehaviour, ILateUpdate
{
    public float _width = 900f;

    public virtual void LateUpdate()
    {
        if (Transform is not RectTransform rect || Transform.Parent is not RectTransform parent || _width <= 0f)
        {
            return;
        }

        var scale = MathF.Min(1f, parent.Rect.Width / _width);
        if (rect.LocalScale.X != scale)
        {
            rect.LocalScale = new Vector3(scale, scale, 1f);
        }
    }
}
