using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>
/// Animator controllers made from the art's own frame animations, so states always name frames that were
/// drawn, at the art's rates.
/// </summary>
internal static class ArtAnimators
{
    public const string MoveParameter = "Move";
    public const string DeadParameter = "Dead";
    public const string RepresentSuffix = "_Represent";

    /// <summary>An actor: Idle and Move follow the "Move" bool; "Dead" leads from any state into Death.</summary>
    public static AnimatorController Actor(string name) => AnimatorControllers.GetFilled(name, FillActor);

    /// <summary>An effect: its one frame animation, played from the start each time the effect is shown.</summary>
    public static AnimatorController Effect(string name) => AnimatorControllers.GetFilled(name, FillFromArt);

    /// <summary>
    /// Fills the character-screen loops ("Player_NN_Represent") that the character records name; any scene
    /// that shows a character's animated picture relies on them.
    /// </summary>
    public static void FillRepresents()
    {
        foreach (var animation in ArtAnimations.All)
        {
            if (animation.Owner.EndsWith(RepresentSuffix, StringComparison.Ordinal))
            {
                AnimatorControllers.GetFilled(animation.Owner, FillFromArt);
            }
        }
    }

    private static void FillActor(AnimatorController controller)
    {
        controller.AddBool(MoveParameter);
        controller.AddTrigger(DeadParameter);
        FillFromArt(controller);
        var (idle, move, death) = (controller.FindState("Idle"), controller.FindState("Move"), controller.FindState("Death"));
        if (idle == null || move == null || death == null)
        {
            Log.Error($"The art has no idle, move and death animations for \"{controller.Name}\"");
            return;
        }

        controller.AddTransition(idle, move).WhenBool(MoveParameter, true);
        controller.AddTransition(move, idle).WhenBool(MoveParameter, false);
        controller.AddAnyStateTransition(death).WhenTrigger(DeadParameter);
    }

    /// <summary>One state per art animation of the owner, in the art's order (the first is the default).</summary>
    private static void FillFromArt(AnimatorController controller)
    {
        foreach (var animation in ArtAnimations.For(controller.Name))
        {
            var frames = new Sprite[animation.Frames.Count];
            for (var i = 0; i < frames.Length; i++)
            {
                frames[i] = Sprites.Get(animation.Frames[i]);
            }

            controller.AddState(animation.State, frames, animation.FramesPerSecond, animation.Loop);
        }
    }
}
