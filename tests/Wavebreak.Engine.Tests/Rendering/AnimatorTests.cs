/*
 * Checks the animator's state machine: bool and trigger transitions, frame timing, poses,
 * restarting, and driving either a sprite renderer or a UI image. The constructor builds one
 * controller and loads a model that plays it, so every test begins in Idle. Parameters are set
 * between frames and take effect when the host runs the next one. Frame counts in the tests rest
 * on 60 frames to a second.
 */
using System.Numerics;

namespace Wavebreak.Engine.Tests;

[Collection(EngineCollection.Name)]
public sealed class AnimatorTests : IDisposable
{
    private readonly EngineFixture fx = new();
    private readonly AnimatorController controller = new("Enemy_04");
    private Animator animator = null!;
    private SpriteRenderer renderer = null!;

    // Idle ⇄ Move on the bool "Move"; "Dead" from any state; Hit (a pose) back to Idle at its end.
    public AnimatorTests()
    {
        // A state lasts its frame count divided by its rate: 4 / 8, 6 / 12 and 5 / 10 all give 0.5
        // seconds. A pose state has no frames and lasts until its last key, here 0.2.
        var idle = controller.AddState("Idle", Frames("Idle", 4), 8f);
        var move = controller.AddState("Move", Frames("Move", 6), 12f);
        var dead = controller.AddState("Death", Frames("Death", 5), 10f, loop: false);
        var hit = controller.AddPoseState("Hit", [PoseKey.At(0f), new PoseKey(0.1f, new Vector2(1.2f, 0.8f), 0f, Vector2.Zero), PoseKey.At(0.2f)]);
        controller.AddTransition(idle, move).WhenBool("Move", true);
        controller.AddTransition(move, idle).WhenBool("Move", false);
        controller.AddAnyStateTransition(dead).WhenTrigger("Dead");
        controller.AddAnyStateTransition(hit).WhenTrigger("Hit");
        controller.AddTransition(hit, idle).WithExitTime(1f);

        fx.Load(_ =>
        {
            var model = new SceneObject("Model");
            model.AddComponent<SpriteRenderer>();
            // The controller has to be complete before this point, because the tests expect Idle
            // and its first frame without running another frame.
            animator = model.AddComponent<Animator>(a => a.Controller = controller);
        });
        renderer = animator.GetComponent<SpriteRenderer>()!;
    }

    public void Dispose() => fx.Dispose();

    private static Sprite[] Frames(string state, int count) =>
        [.. Enumerable.Range(0, count).Select(k => Sprites.Get($"Enemy_04_{state}_{k}"))];

    [Fact]
    public void BoolMovesBetweenStatesInTheFrameItIsSetAndFramesFollowTheRate()
    {
        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.Equal(0.5f, animator.CurrentStateLength);
        Assert.Equal("Enemy_04_Idle_0", renderer.Sprite!.Name);

        animator.SetBool("Move", true);
        fx.Host.Frame();
        Assert.Equal("Move", animator.CurrentStateName);
        Assert.Equal(0.5f, animator.CurrentStateLength);

        // The frame that enters Move shows it at time 0. Ten more are 1/6 second, and at 12
        // pictures a second that is picture 2.
        fx.Host.RunFrames(10);
        Assert.Equal("Enemy_04_Move_2", renderer.Sprite!.Name);

        animator.SetBool("Move", false);
        fx.Host.Frame();
        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.True(!animator.GetBool("Move"));
    }

    [Fact]
    public void TriggerIsConsumedByItsTransitionAndDeathHoldsItsLastFrame()
    {
        animator.SetTrigger("Dead");
        // Setting a trigger only records it; the state changes in the next frame.
        Assert.Equal("Idle", animator.CurrentStateName);

        fx.Host.Frame();
        Assert.Equal("Death", animator.CurrentStateName);
        Assert.Equal(0.5f, animator.CurrentStateLength, 5);
        // A trigger reads as a bool that is true while pending. It must be spent here, or the
        // transition from any state could fire again.
        Assert.False(animator.GetBool("Dead"));

        // Two seconds are four times the length of Death, so a looping state would have wrapped
        // round.
        fx.Host.RunFrames(120);
        Assert.Equal("Death", animator.CurrentStateName);
        Assert.Equal("Enemy_04_Death_4", renderer.Sprite!.Name);
    }

    [Fact]
    public void ResetTriggerCancelsAPendingTrigger()
    {
        animator.SetTrigger("Dead");
        animator.ResetTrigger("Dead");
        fx.Host.Frame();

        Assert.Equal("Idle", animator.CurrentStateName);
    }

    [Fact]
    public void PoseStateDrivesTheRendererAndLeavesAtItsExitTime()
    {
        animator.SetTrigger("Hit");
        fx.Host.Frame();
        Assert.Equal(0.2f, animator.CurrentStateLength, 5);

        // Six frames are 0.1 seconds, exactly the middle key. Six more reach 0.2, the end of the
        // pose, where the exit time of 1 sends it back to Idle.
        fx.Host.RunFrames(6);
        Assert.Equal(1.2f, renderer.PoseScale.X, 3);
        Assert.Equal(0.8f, renderer.PoseScale.Y, 3);

        fx.Host.RunFrames(6);
        Assert.Equal("Idle", animator.CurrentStateName);
        // Idle has no pose of its own, so the scale must be restored on leaving, or the model
        // would stay squashed.
        Assert.Equal(Vector2.One, renderer.PoseScale);
    }

    [Fact]
    public void ReenablingStartsAgainFromTheDefaultStateWithDefaultParameters()
    {
        animator.SetBool("Move", true);
        animator.SetTrigger("Dead");
        fx.Host.Frame();

        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);

        // No frame runs after reactivation, so the reset has to happen in the activation itself.
        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.False(animator.GetBool("Move"));
    }

    [Fact]
    public void UnknownParameterIsWarnedOnceAndAnEmptyControllerIsQuiet()
    {
        animator.SetBool("Attack", true);
        animator.SetBool("Attack", true);
        Assert.Equal(1, fx.LogSink.Count(LogLevel.Warning));

        // A controller with no states or parameters takes unknown names silently, so the warning
        // count stays at 1.
        animator.Controller = new AnimatorController("Weapon_01");
        animator.SetBool("Attack", true);
        fx.Host.Frame();
        Assert.Equal(1, fx.LogSink.Count(LogLevel.Warning));
        Assert.Equal("", animator.CurrentStateName);
        Assert.Equal(0f, animator.CurrentStateLength);
    }

    /// <summary>
    /// A UI picture whose owner assigns the controller every fixed step, as the character pictures do: the
    /// frames must keep moving, and another controller must start from its first frame.
    /// </summary>
    [Fact]
    public void ImageIsDrivenAndReassigningTheSameControllerEveryStepKeepsItPlaying()
    {
        Image image = null!;
        ControllerEveryStep picture = null!;
        fx.Load(
            _ =>
            {
                var canvas = UiBuild.Canvas();
                var obj = UiBuild.Rect("Picture", canvas.Transform, 0f, 0f, 100f, 100f);
                image = obj.AddComponent<Image>();
                obj.AddComponent<Animator>();
                picture = obj.AddComponent<ControllerEveryStep>(p => p.Controller = controller);
            },
            "ImagePicture");

        var seen = new HashSet<string>();
        for (var i = 0; i < 40; i++)
        {
            fx.Host.Frame();
            // A picture without a sprite yet is recorded as an empty name and dropped before
            // counting.
            seen.Add(image.Sprite?.Name ?? "");
        }

        seen.Remove("");
        // Forty frames are 2/3 second, longer than Idle's half second, so all four pictures must
        // appear. If each assignment restarted the state, only the first ones would.
        Assert.Equal(4, seen.Count);

        var other = new AnimatorController("Player_01_Represent");
        // The state is again called Idle but has other pictures, so matching by state name alone
        // would not restart it properly.
        other.AddState("Idle", Frames("Move", 6), 12f);
        picture.Controller = other;
        // Two frames let a fixed step hand over the new controller, yet are too short to leave
        // picture 0, which lasts five frames at this rate.
        fx.Host.RunFrames(2);
        Assert.Equal("Enemy_04_Move_0", image.Sprite!.Name);
        fx.Host.RunFrames(10);
        Assert.NotEqual("Enemy_04_Move_0", image.Sprite!.Name);
    }

    private sealed class ControllerEveryStep : Behaviour, IFixedUpdate
    {
        public AnimatorController? Controller;

        /// <summary>
        /// Assigns on every step whether or not the value changed, which is the very repetition the
        /// animator must tolerate.
        /// </summary>
        public void FixedUpdate() => GetComponent<Animator>()!.Controller = Controller;
    }
}
