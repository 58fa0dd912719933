using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The pool of floating numbers shown over hit and healed actors. A new number takes a free spot near the
/// actor, so a burst of hits on one spot (or on a packed crowd) spreads out instead of printing over itself.
/// With damage numbers turned off in the settings it hands out none; the hits land all the same.
/// </summary>
public class TextDropSpawner : Spawner
{
    public const string txtDeductHPEnemy = "TextDeductHPEnemy";
    public const string txtDeductHPPlayer = "TextDeductHPPlayer";
    public const string txtAddHPPlayer = "TextAddHPPlayer";

    /// <summary>World units around a live number in which a new one would cover it (a few digits wide, one line tall).</summary>
    public static readonly Vector2 NumberFootprint = new(0.7f, 0.28f);

    // The actor's own spot first, then a line above and below, then beside the column, just clear of it.
    private static readonly Vector3[] SpreadOffsets =
    [
        new(0f, 0f, 0f), new(0f, 0.3f, 0f), new(0f, -0.3f, 0f),
        new(0.75f, 0.15f, 0f), new(-0.75f, 0.15f, 0f), new(0f, 0.6f, 0f),
        new(0.75f, -0.15f, 0f), new(-0.75f, -0.15f, 0f), new(0.75f, 0.45f, 0f), new(-0.75f, 0.45f, 0f),
        new(0f, -0.6f, 0f), new(0.75f, -0.45f, 0f), new(-0.75f, -0.45f, 0f),
    ];

    private static readonly InstanceSlot<TextDropSpawner> Slot = new();

    // Where the live numbers stand, read once per placement rather than once per spot tried.
    private readonly List<Vector3> live = [];

    public static TextDropSpawner? Instance => Slot.Value;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    public override Transform? Spawn(string prefabName, Vector3 spawnPos, Quaternion rotation) =>
        Settings.Current.DamageNumbers ? base.Spawn(prefabName, spawnPos, rotation) : null;

    /// <summary>The first spot near <paramref name="origin"/> that no live number covers, else the least covered one.</summary>
    public virtual Vector3 GetSpreadPosition(Vector3 origin)
    {
        GatherLive();
        var best = origin;
        var bestCovered = int.MaxValue;
        foreach (var offset in SpreadOffsets)
        {
            var candidate = origin + offset;
            var covered = CountNumbersCovering(candidate);
            if (covered == 0)
            {
                return candidate;
            }

            if (covered < bestCovered)
            {
                best = candidate;
                bestCovered = covered;
            }
        }

        return best;
    }

    /// <summary>How many of the live numbers gathered for this placement cover <paramref name="spot"/>.</summary>
    protected virtual int CountNumbersCovering(Vector3 spot)
    {
        var covered = 0;
        foreach (var at in live)
        {
            if (MathF.Abs(at.X - spot.X) < NumberFootprint.X && MathF.Abs(at.Y - spot.Y) < NumberFootprint.Y)
            {
                covered++;
            }
        }

        return covered;
    }

    private void GatherLive()
    {
        live.Clear();
        for (var i = 0; i < (_holder?.ChildCount ?? 0); i++)
        {
            var number = _holder!.GetChild(i);
            if (number.SceneObject.ActiveSelf)
            {
                live.Add(number.Position);
            }
        }
    }
}
