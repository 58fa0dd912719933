namespace Wavebreak.Game;

/// <summary>Shows or hides a copy's trails, its direct children; the store hides them behind its panel.</summary>
public class ActiveTrailObject : BaseBehaviour
{
    public virtual void SetActiveTrail(bool active)
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).SceneObject.SetActive(active);
        }
    }
}
