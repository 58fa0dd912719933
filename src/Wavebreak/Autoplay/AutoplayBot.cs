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
public sealed class AutoplayBot
{
    private const float ThreatRadius = 3.2f;
    private const float SafeDistance = 1.5f;
    private const float WallMargin = 1.1f;

    private readonly BotPointer pointer = new();
    private readonly List<IAutoplayChooser> choosers = [];
    private bool tapping;
    private Vector2 steer = Vector2.UnitX;

    public int Taps { get; private set; }

    public void Attach(EngineHost host) => host.InputOverride = Apply;

    public void AddChooser(IAutoplayChooser chooser) => choosers.Add(chooser);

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

    private Vector2 ChooseDirection(Vector2 me)
    {
        var away = Vector2.Zero;
        var nearest = float.MaxValue;
        AddThreats(EnemySpawner.Instance?.Holder, me, 1f, ref away, ref nearest);
        AddThreats(WeaponBossSpawner.Instance?.Holder, me, 1.5f, ref away, ref nearest);

        var force = away;
        if (nearest > SafeDistance && NearestPickUp(ItemDropSpawner.Instance?.Holder, me) is { } loot)
        {
            force += Vector2.Normalize(loot - me) * 1.2f;
        }

        force += WallPush(me);
        if (away != Vector2.Zero)
        {
            // Sidestep as well as back off, so a crowd ahead does not pin the character to a wall.
            force += new Vector2(-away.Y, away.X) * 0.35f;
        }

        if (force.LengthSquared() < 1e-4f)
        {
            // Nothing to run from or to: drift back towards the middle in a slow circle.
            force = -me * 0.2f + new Vector2(-steer.Y, steer.X) * 0.1f;
        }

        steer = Vector2.Normalize(Vector2.Lerp(steer, Vector2.Normalize(force), 0.35f) + new Vector2(1e-6f, 0f));
        return steer;
    }

    private static void AddThreats(Transform? holder, Vector2 me, float weight, ref Vector2 away, ref float nearest)
    {
        if (holder == null)
        {
            return;
        }

        for (var i = 0; i < holder.ChildCount; i++)
        {
            var child = holder.GetChild(i);
            if (!child.SceneObject.ActiveInHierarchy)
            {
                continue;
            }

            var offset = me - Flat(child.Position);
            var distance = offset.Length();
            nearest = MathF.Min(nearest, distance);
            if (distance < ThreatRadius && distance > 1e-4f)
            {
                away += offset / distance * (weight / ((distance * distance) + 0.05f));
            }
        }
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

    private static Vector2 WallPush(Vector2 me)
    {
        var push = Vector2.Zero;
        push.X += Repel(me.X + ArenaX) - Repel(ArenaX - me.X);
        push.Y += Repel(me.Y + ArenaY) - Repel(ArenaY - me.Y);
        return push;
    }

    private static float Repel(float gap) => gap < WallMargin ? (WallMargin - gap) / WallMargin * 2f : 0f;

    private static bool InsideArena(Vector2 at) => MathF.Abs(at.X) < ArenaX - 0.2f && MathF.Abs(at.Y) < ArenaY - 0.2f;

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private const float ArenaX = 4.7f;
    private const float ArenaY = 4.65f;
}
