/*
 * Collects the markers into one list when components load, then serves random picks from it.
 */
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Marker positions, by default the direct children of its own object, picked at random.</summary>
public class SpawnPoints : BaseBehaviour
{
    public List<Transform> Points = [];

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadSpawnPointsInChild();
    }

    protected virtual void LoadSpawnPointsInChild()
    {
        // A list that already has entries is kept, so loading again adds no duplicates and markers
        // need not be children.
        if (Points.Count > 0)
        {
            return;
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Points.Add(Transform.GetChild(i));
        }
    }

    public virtual Transform? GetPointRandom()
    {
        if (Points.Count == 0)
        {
            // An empty list logs and yields null, which callers must handle.
            Log.Error($"{GetType().Name} on {SceneObject.Path} has no markers to choose from");
            return null;
        }

        return Points[Rand.Range(0, Points.Count)];
    }
}
