using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak;

/// <summary>
/// Plays a run the way a player does: one finger held on the screen (which also fires swords and guns),
/// dragged to steer the joystick. It looks only at what is on screen: the character, the enemies, the boss
/// shots, the pick-ups. It runs from the nearest threats, keeps off the walls and walks over loot when that
/// is safe. Screens that need a decision (level-up offer, store) ask through <see cref="IAutoplayChooser"/>.
/// </summary>
internal sealed class AutoplayBot
{
    private const float ThreatRadius = 3.5f;
    private const float SafeDistance = 1.8f;
    private const float WallMargin = 1.5f;
    private const float WallWeight = 3f;
    private const float CentrePull = 0.02f;
    private const float GoalSafeDistance = 1.2f;
    private const float GoalWeight = 1.5f;

    // Elbow room: the distance to the closest threat ahead counts on its own, up to a reach, besides the
    // sum of all threats; without it the bot drifts into the gap between two enemies.
    private const float RoomWeight = 10f;
    private const float RoomReach = 2.5f;
    private const float LookAhead = 0.8f;
    private const int Headings = 16;

    private readonly BotPointer pointer = new();
    private readonly List<IAutoplayChooser> choosers = [];
    private readonly List<IAutoplayGoal> goals = [];
    private bool tapping;
    private Vector2 steer = Vector2.UnitX;

    public int Taps { get; private set; }

    public void Attach(EngineHost host) => host.InputOverride = Apply;

    /// <summary>A chooser that is also a goal (the store) is walked to as well; the first goal that wants something wins over loot.</summary>
    public void AddChooser(IAutoplayChooser chooser)
    {
        choosers.Add(chooser);
        if (chooser is IAutoplayGoal goal)
        {
            goals.Add(goal);
        }
    }

    private void Apply(InputState input)
    {
        if (tapping)
        {
            // Second frame of a tap: lift over the same point, so the button clicks.
            pointer.Lift();
            tapping = false;
            pointer.Write(input);
            return;
        }

        foreach (var chooser in choosers)
        {
            if (chooser.PointToTap() is not { } point)
            {
                continue;
            }

            if (pointer.IsDown)
            {
                pointer.Lift();
            }
            else
            {
                pointer.Press(point);
                tapping = true;
                Taps++;
            }

            pointer.Write(input);
            return;
        }

        Steer();
        pointer.Write(input);
    }

    private void Steer()
    {
        var player = PlayerManager.Instance?.CurrentPlayer;
        var screen = Camera.ScreenSize;
        if (player == null || !player.SceneObject.ActiveInHierarchy || player.PlayerDamReceiver?.ObjIsDead == true
            || GameController.Instance?.PauseGame == true || screen.X <= 0f)
        {
            pointer.Lift();
            return;
        }

        var anchor = new Vector2(screen.X * 0.5f, screen.Y * 0.22f);
        if (!pointer.IsDown)
        {
            pointer.Press(anchor);
            return;
        }

        var direction = ChooseDirection(Flat(player.Transform.Position));
        pointer.MoveTo(anchor + direction * (screen.Y * 0.07f));
    }

    /// <summary>
    /// Looks a short way ahead along sixteen headings and takes the one that leaves the character farthest
    /// from danger (enemies, boss shots) with the most room to the closest of them, off the walls, near the
    /// middle, and, when nothing is close, nearer the closest pick-up. A little inertia keeps the finger from
    /// jittering.
    /// </summary>
    private Vector2 ChooseDirection(Vector2 me)
    {
        var nearest = NearestThreat(me);
        var goal = nearest > GoalSafeDistance ? CurrentGoal() : null;
        var loot = goal == null && nearest > SafeDistance ? NearestPickUp(ItemDropSpawner.Instance?.Holder, me) : null;
        var best = steer;
        var bestScore = float.NegativeInfinity;
        for (var i = 0; i < Headings; i++)
        {
            var angle = i * MathF.Tau / Headings;
            var heading = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var ahead = me + heading * LookAhead;
            var score = -Danger(ahead) + (RoomWeight * MathF.Min(NearestThreat(ahead), RoomReach)) - (CentrePull * ahead.LengthSquared()) + (0.15f * Vector2.Dot(heading, steer)) - WallCost(ahead);

            if (loot is { } target)
            {
                score -= 0.25f * Vector2.Distance(ahead, target);
            }

            if (goal is { } place)
            {
                score -= GoalWeight * Vector2.Distance(ahead, place);
            }

            if (score > bestScore)
            {
                bestScore = score;
                best = heading;
            }
        }

        steer = best;
        return steer;
    }

    private Vector2? CurrentGoal()
    {
        foreach (var goal in goals)
        {
            if (goal.GoalPoint() is { } point)
            {
                return point;
            }
        }

        return null;
    }

    /// <summary>Walls and corners are where a crowd pins the character, so nearing them costs more and more.</summary>
    private static float WallCost(Vector2 at)
    {
        var x = MathF.Max(0f, MathF.Abs(at.X) - (ArenaX - WallMargin));
        var y = MathF.Max(0f, MathF.Abs(at.Y) - (ArenaY - WallMargin));
        return WallWeight * ((x * x) + (y * y));
    }

    private static float Danger(Vector2 at) =>
        DangerFrom(EnemySpawner.Instance?.Holder, at, 1f) + DangerFrom(WeaponBossSpawner.Instance?.Holder, at, 2f);

    private static float DangerFrom(Transform? holder, Vector2 at, float weight)
    {
        var danger = 0f;
        if (holder == null)
        {
            return danger;
        }

        for (var i = 0; i < holder.ChildCount; i++)
        {
            var child = holder.GetChild(i);
            if (!child.SceneObject.ActiveInHierarchy)
            {
                continue;
            }

            var distanceSquared = Vector2.DistanceSquared(at, Flat(child.Position));
            if (distanceSquared < ThreatRadius * ThreatRadius)
            {
                danger += weight / (distanceSquared + 0.1f);
            }
        }

        return danger;
    }

    private static float NearestThreat(Vector2 me) =>
        MathF.Min(NearestIn(EnemySpawner.Instance?.Holder, me), NearestIn(WeaponBossSpawner.Instance?.Holder, me));

    private static float NearestIn(Transform? holder, Vector2 me)
    {
        var nearest = float.MaxValue;
        if (holder == null)
        {
            return nearest;
        }

        for (var i = 0; i < holder.ChildCount; i++)
        {
            var child = holder.GetChild(i);
            if (child.SceneObject.ActiveInHierarchy)
            {
                nearest = MathF.Min(nearest, Vector2.Distance(me, Flat(child.Position)));
            }
        }

        return nearest;
    }

    private static Vector2? NearestPickUp(Transform? holder, Vector2 me)
    {
        if (holder == null)
        {
            return null;
        }

        Vector2? best = null;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < holder.ChildCount; i++)
        {
            var child = holder.GetChild(i);
            if (!child.SceneObject.ActiveInHierarchy)
            {
                continue;
            }

            var at = Flat(child.Position);
            var distance = Vector2.DistanceSquared(at, me);
            if (distance < bestDistance && InsideArena(at))
            {
                bestDistance = distance;
                best = at;
            }
        }

        return best;
    }

    private static bool InsideArena(Vector2 at) => MathF.Abs(at.X) < ArenaX - 0.2f && MathF.Abs(at.Y) < ArenaY - 0.2f;

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private const float ArenaX = 4.7f;
    private const float ArenaY = 4.65f;
}
