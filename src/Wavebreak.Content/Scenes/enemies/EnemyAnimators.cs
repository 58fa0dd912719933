using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>
/// The enemy and boss controllers: Idle and Move follow the "Move" bool, and "Dead" leads from any state
/// into a Death that holds its last frame. Frames are the art's "Name_State_k" sprites; the counts and
/// rates match the drawn actor frames.
/// </summary>
public static class EnemyAnimators
{
    private static readonly (string State, int Frames, float FramesPerSecond, bool Loop)[] States =
    [
        ("Idle", 4, 6f, true),
        ("Move", 6, 10f, true),
        ("Death", 6, 12f, false),
    ];

    /// <summary>The controller of that name, filled once; a controller the content already filled is kept.</summary>
    public static AnimatorController Get(string name)
    {
        var controller = AnimatorControllers.Get(name);
        if (controller.IsEmpty)
        {
            Fill(controller);
        }

        return controller;
    }

    private static void Fill(AnimatorController controller)
    {
        controller.AddBool("Move");
        controller.AddTrigger("Dead");
        var made = new AnimatorState[States.Length];
        for (var s = 0; s < States.Length; s++)
        {
            var (state, count, fps, loop) = States[s];
            var frames = new Sprite[count];
            for (var k = 0; k < count; k++)
            {
                frames[k] = Sprites.Get(controller.Name + "_" + state + "_" + k.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }

            made[s] = controller.AddState(state, frames, fps, loop);
        }

        var (idle, move, death) = (made[0], made[1], made[2]);
        controller.AddTransition(idle, move).WhenBool("Move", true);
        controller.AddTransition(move, idle).WhenBool("Move", false);
        controller.AddAnyStateTransition(death).WhenTrigger("Dead");
    }
}
