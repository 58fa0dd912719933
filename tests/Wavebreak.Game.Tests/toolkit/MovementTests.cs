/*
 * Checks the movement side of an actor: walking, facing, wall refusal, record lookup, the
 * animation flag, following, turning, and the distance and time rules for despawning. LoadActor
 * and LoadDistanceDespawn build the scenes, and the private probes replace input, wall test and
 * despawning with fields and counters the tests can read. Some tests run the host's fixed steps,
 * others call Moving or FixedUpdate directly to get exactly one decision. The expected numbers
 * depend on Step agreeing with the host's fixed step.
 */
using System.Numerics;
using Wavebreak.Game;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class MovementTests : IDisposable
{
    private const float Speed = 1.5f;
    /// <summary>
    /// Has to equal the host's fixed step, since expected distances and blend shares are worked out
    /// from it. At Speed 1.5 a full step covers 1.5 × 0.02 = 0.03 units.
    /// </summary>
    private const float Step = 0.02f;

    private readonly EngineFixture fx = new();

    public void Dispose()
    {
        fx.Dispose();
        // The resource source is shared static state that one test replaces, so it is put back
        // after each test to keep the record from leaking into the next.
        Resources.Reset();
    }

    /// <summary>
    /// Builds a root with a model, a probe movement, a kinematic body and a controller. A wall of 0
    /// means that no step is refused.
    /// </summary>
    private (MovableObjCtrl Ctrl, ProbeMovement Movement) LoadActor(Vector3 at, float wall = 0, string name = "Player_01")
    {
        MovableObjCtrl ctrl = null!;
        ProbeMovement movement = null!;
        fx.Load(_ =>
        {
            var root = new SceneObject(name);
            root.Transform.Position = at;
            new SceneObject("Model", root.Transform);
            movement = new SceneObject("Movement", root.Transform).AddComponent<ProbeMovement>(m =>
            {
                m._speed = Speed;
                m.Wall = wall;
            });
            root.AddComponent<Rigidbody2D>(b => b.IsKinematic = true);
            ctrl = root.AddComponent<MovableObjCtrl>();
        });
        return (ctrl, movement);
    }

    /// <summary>
    /// The press is brought to length 1 before it is applied, whether it is shorter or longer. For
    /// (3, -4) the length is 5, which gives (0.6, -0.8) and a move of 0.018 and -0.024; for (-0.2,
    /// 0.9) it is about 0.922, which gives -0.217 and 0.976. The sign of the horizontal press
    /// decides the model's x scale, and a press of 0 is not among the cases.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0f, 0f)]
    [InlineData(1f, 1f, 1f, 0.70710677f, 0.70710677f)]
    [InlineData(-0.2f, 0.9f, -1f, -0.21693046f, 0.97618705f)]
    [InlineData(3f, -4f, 1f, 0.6f, -0.8f)]
    public void AStepWalksTheUnitDirectionAtTheSpeedAndFacesTheModel(float h, float v, float scaleX, float dx, float dy)
    {
        var (ctrl, movement) = LoadActor(new Vector3(1, 1, 0));
        movement.Press = new Vector2(h, v);

        fx.RunFixedSteps(1);

        var moved = ctrl.Transform.Position - new Vector3(1, 1, 0);
        Assert.Equal(dx * Speed * Step, moved.X, 1e-6f);
        Assert.Equal(dy * Speed * Step, moved.Y, 1e-6f);
        // Facing writes a z scale of 0, so a model that has been turned differs from an untouched
        // one even when it faces right.
        Assert.Equal(new Vector3(scaleX, 1, 0), ctrl.Model!.LocalScale);
        Assert.True(movement.Move && movement.CanMove);
    }

    /// <summary>
    /// The actor starts exactly on the wall at 4.7. A press of 1 to the right looks ahead to 4.72
    /// and is refused, even when the vertical part alone would be free. A press to the left gives
    /// 4.68 and passes, and a purely vertical press keeps x at 4.7, which still passes because the
    /// limit is inclusive.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, false)]
    [InlineData(1f, 0f, false)]
    [InlineData(-1f, 1f, true)]
    [InlineData(0f, 1f, true)]
    public void AStepThePushTestRefusesIsRefusedWholeNotSlidAlongTheWall(float h, float v, bool moves)
    {
        var start = new Vector3(4.7f, 0, 0);
        var (ctrl, movement) = LoadActor(start, wall: 4.7f);
        movement.Press = new Vector2(h, v);

        fx.RunFixedSteps(1);

        Assert.Equal(moves, ctrl.Transform.Position != start);
        Assert.Equal(moves, movement.Move);
        if (!moves)
        {
            Assert.Equal(start, ctrl.Transform.Position);
            // The scale is still the initial (1, 1, 1), so a refused step does not turn the model
            // either.
            Assert.Equal(Vector3.One, ctrl.Model!.LocalScale);
        }
    }

    /// <summary>
    /// The folder is the word in the name before the number, and the last segment is the whole name
    /// unchanged. Leading and doubled underscores yield no empty folder: "_Player__06" still gives
    /// "Player". A stored path wins over the name, even when it points to another kind of actor.
    /// </summary>
    [Theory]
    [InlineData("Enemy_04", "", "MovableObj/Enemy/Enemy_04")]
    [InlineData("Boss_01", "", "MovableObj/Boss/Boss_01")]
    [InlineData("_Player__06", "", "MovableObj/Player/_Player__06")]
    [InlineData("Enemy_04", "MovableObj/Boss/Boss_02", "MovableObj/Boss/Boss_02")]
    public void TheRecordPathComesFromTheRootsNameUnlessStored(string name, string stored, string expected)
    {
        MovableObjCtrl ctrl = null!;
        fx.Load(_ => ctrl = new SceneObject(name).AddComponent<MovableObjCtrl>(c => c._resPathSO = stored));

        Assert.Equal(expected, ctrl.ResPathSO);
    }

    [Fact]
    public void TheControllerFindsItsPartsAndTheStoredSpeedIsTheRecords()
    {
        // The source must be in place before the scene loads, and its key has to be the path
        // derived from the root's name. The movement probe below is given no speed of its own, so
        // the expected 0.8 is the record's.
        Resources.UseSource(new MemoryResourceSource().Add("MovableObj/Player/Player_01", """{ "ObjName": "Ninja", "speed": 0.8 }"""));
        MovableObjCtrl ctrl = null!;
        ProbeMovement movement = null!;
        fx.Load(_ =>
        {
            var root = new SceneObject("Player_01");
            new SceneObject("Model", root.Transform);
            movement = new SceneObject("Movement", root.Transform).AddComponent<ProbeMovement>();
            new SceneObject("Despawn", root.Transform).AddComponent<ProbeTimeDespawn>();
            var receiver = new SceneObject("DamReceiver", root.Transform);
            receiver.AddComponent<CircleCollider2D>();
            receiver.AddComponent<DamageTests.ProbeReceiver>();
            new SceneObject("DamSender", root.Transform).AddComponent<ObjDamSender>();
            root.AddComponent<Rigidbody2D>();
            // The controller is attached after the parts it has to find, some on named children
            // and the body on the root itself.
            ctrl = root.AddComponent<MovableObjCtrl>();
        });

        Assert.Equal(0.8f, movement.SpeedMove);
        Assert.Same(ctrl, movement.MovableObjCtrl);
        Assert.Equal("Model", ctrl.Model!.SceneObject.Name);
        Assert.Same(movement, ctrl.ObjMovement);
        Assert.IsType<ProbeTimeDespawn>(ctrl.ObjDespawn);
        Assert.IsType<DamageTests.ProbeReceiver>(ctrl.ObjDamagerReceiver);
        Assert.NotNull(ctrl.ObjSender);
        Assert.Same(ctrl.GetComponent<Rigidbody2D>(), ctrl.Rigid2D);
    }

    [Fact]
    public void TheAnimationBridgeFindsTheControllerTwoLevelsUpAndCopiesTheMovingFlag()
    {
        var (ctrl, movement) = LoadActor(Vector3.Zero);
        // The bridge sits on Body, under Animation, under the root, so the controller is its
        // grandparent. These objects are added after loading, to an actor that already exists.
        var holder = new SceneObject("Animation", ctrl.Transform);
        var animated = new SceneObject("Body", holder.Transform);
        var animator = animated.AddComponent<Animator>();
        var bridge = animated.AddComponent<MovableAnimation>();
        movement.Press = new Vector2(1, 0);

        // Two steps leave room for the flag to arrive whichever of the movement and the bridge
        // runs first within a step.
        fx.RunFixedSteps(2);
        Assert.Same(ctrl, bridge.MovableObjCtrl);
        Assert.Same(animator, bridge.DelegateObjAnim);
        Assert.True(bridge._move);

        // The wall has to be above 0 to take effect. The actor has already walked to about x =
        // 0.06, so each further step is refused and the flag must drop.
        movement.Wall = 0.001f;
        fx.RunFixedSteps(2);
        Assert.False(bridge._move);
    }

    /// <summary>
    /// The share closed per call is speed × 0.02, kept between 0 and 1. Speed 2 closes 4 % of the
    /// gap of 10, which is 0.4; 50 closes all of it; 500 would be ten times the gap but stops at
    /// the target; -5 is held at 0, so the follower does not back away.
    /// </summary>
    [Theory]
    [InlineData(2f, 0.4f)]
    [InlineData(50f, 10f)]
    [InlineData(500f, 10f)]
    [InlineData(-5f, 0f)]
    public void AFollowerClosesItsShareOfTheGapAndLandsExactlyWhenTheShareIsWhole(float speed, float expectedX)
    {
        FollowTarget follower = null!;
        SceneObject target = null!;
        fx.Load(_ =>
        {
            target = new SceneObject("Target");
            target.Transform.Position = new Vector3(10, 0, 0);
            follower = new SceneObject("Follower").AddComponent<FollowTarget>(f => f._speed = speed);
        });
        // Without a target the call must leave the follower where it is.
        follower.Moving();
        Assert.Equal(Vector3.Zero, follower.Transform.Position);

        follower.SetTarget(target.Transform);
        follower.Moving();

        Assert.Equal(expectedX, follower.Transform.Position.X, 1e-6f);
        Assert.Equal(0f, follower.Transform.Position.Y);
        // A whole share must land on the target exactly, with no rounding remainder, so this
        // comparison has no tolerance.
        if (speed * Step >= 1)
        {
            Assert.Equal(target.Transform.Position, follower.Transform.Position);
        }

        Assert.Same(target.Transform, follower.TargetFollow);
    }

    /// <summary>
    /// The target is straight up, a quarter turn from the identity. At speed 2 the factor is 0.04,
    /// so z = 0.04 × 0.7071 = 0.0283 and w = 0.96 + 0.0283 = 0.9883, and twice the arc tangent of z
    /// / w is about 3.28°. At speed 500 the factor is capped at 1 and the full 90° is reached in
    /// one call.
    /// </summary>
    [Theory]
    [InlineData(500f, 90f)]
    // A blend of quaternions, not of angles: 4 % of the way is 3.28°, not 3.6°.
    [InlineData(2f, 3.28f)]
    public void TheOwnerTurnsAboutZTowardTheTargetByTheBlendFactor(float speedRotate, float degrees)
    {
        ObjLookAtTarget look = null!;
        SceneObject target = null!;
        fx.Load(_ =>
        {
            target = new SceneObject("Target");
            target.Transform.Position = new Vector3(0, 5, 0);
            var owner = new SceneObject("Enemy_01");
            look = new SceneObject("LookAt", owner.Transform).AddComponent<ObjLookAtTarget>(l => l._speedRotate = speedRotate);
        });
        look.FixedUpdate();
        // The component turns its parent, not its own object, and leaves the parent alone while
        // there is no target.
        Assert.Equal(Quaternion.Identity, look.Transform.Parent!.Rotation);

        look._target = target.Transform;
        look.FixedUpdate();

        Assert.Equal(degrees, look.Transform.Parent!.EulerAngles.Z, 0.1f);
    }

    /// <summary>
    /// The limit is inclusive: 1 fires and 1.01 does not. A depth of 50 changes nothing, because
    /// only x and y enter the distance, which is stored whether or not the rule fires.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, true)]
    [InlineData(1.01f, 0f, 0f, false)]
    [InlineData(0f, -1f, 0f, true)]
    [InlineData(0.5f, 0f, 50f, true)]
    public void ADistanceRuleFiresWithinItsLimitMeasuredInThePlane(float x, float y, float z, bool fires)
    {
        var despawn = LoadDistanceDespawn(new Vector3(x, y, z), paused: false);

        despawn.FixedUpdate();

        Assert.Equal(fires ? 1 : 0, despawn.Despawns);
        Assert.Equal(new Vector2(x, y).Length(), despawn.distance, 1e-6f);
    }

    [Fact]
    public void ADistanceRuleStandsStillWhilePausedOrWithoutATarget()
    {
        // The target lies at distance 0, where the rule would fire at once if it ran. The distance
        // still being 100 shows that a paused rule does not even measure.
        var despawn = LoadDistanceDespawn(Vector3.Zero, paused: true);
        despawn.FixedUpdate();
        Assert.Equal((0, 100f), (despawn.Despawns, despawn.distance));

        // The pause is lifted first, so the missing target is the only thing left to hold the rule
        // back.
        GameController.Instance!.PauseGame = false;
        despawn._target = null;
        despawn.FixedUpdate();
        Assert.Equal(0, despawn.Despawns);
    }

    private ProbeDistanceDespawn LoadDistanceDespawn(Vector3 targetAt, bool paused)
    {
        ProbeDistanceDespawn despawn = null!;
        fx.Load(_ =>
        {
            new SceneObject("GameController").AddComponent<GameController>(g => g._pauseGame = paused);
            var target = new SceneObject("Player_01");
            target.Transform.Position = targetAt;
            despawn = new SceneObject("Despawn").AddComponent<ProbeDistanceDespawn>(d => d._target = target.Transform);
        });
        return despawn;
    }

    /// <summary>
    /// A hundred steps of 0.02 s make 2 s, which is not yet past the delay; step 101 is. The run is
    /// paused throughout, so this rule, unlike the distance rule, ignores the pause.
    /// </summary>
    [Fact]
    public void ATimeRuleFiresOnTheFirstStepPastItsDelayPausedOrNotAndRestartsOnEnabling()
    {
        ProbeTimeDespawn despawn = null!;
        fx.Load(_ =>
        {
            new SceneObject("GameController").AddComponent<GameController>(g => g._pauseGame = true);
            despawn = new SceneObject("Despawn").AddComponent<ProbeTimeDespawn>();
        });

        fx.RunFixedSteps(100);
        Assert.Equal(0, despawn.Despawns);
        fx.RunFixedSteps(1);
        Assert.Equal(1, despawn.Despawns);

        // Enabling again starts the count from zero. Had the old time been kept, the rule would
        // fire within the next hundred steps and the counter would pass 1.
        despawn.SceneObject.SetActive(false);
        despawn.SceneObject.SetActive(true);
        fx.RunFixedSteps(100);
        Assert.Equal(1, despawn.Despawns);
    }

    /// <summary>Input from a field; with a wall, the character's rule: a step that would cross it is refused.</summary>
    private sealed class ProbeMovement : MovableObjectMovement
    {
        public Vector2 Press;
        public float Wall;

        /// <summary>
        /// Stands in for the input read by filling the two press fields the base class works from.
        /// </summary>
        protected override void GetValuePressFormInput()
        {
            pressHorizontal = Press.X;
            pressVertical = Press.Y;
        }

        protected override bool CheckCanMove()
        {
            if (Wall <= 0)
            {
                return true;
            }

            var at = _movableObjCtrl!.Transform.Position;
            // Looks ahead by Step times the press, without Speed, and both axes must stay within
            // the wall. One axis over the limit refuses the whole step.
            return MathF.Abs(at.X + (Step * pressHorizontal)) <= Wall && MathF.Abs(at.Y + (Step * pressVertical)) <= Wall;
        }
    }

    private sealed class ProbeDistanceDespawn : ObjDespawnByDistance
    {
        public int Despawns;

        /// <summary>
        /// Counting instead of despawning leaves the object alive, so a rule that fires more than
        /// once shows up in the number.
        /// </summary>
        public override void DespawnObject() => Despawns++;
    }

    private sealed class ProbeTimeDespawn : ObjDespawnByTime
    {
        public int Despawns;

        public override void DespawnObject() => Despawns++;
    }
}
