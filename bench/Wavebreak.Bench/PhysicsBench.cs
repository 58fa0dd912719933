using System.Diagnostics;
using System.Globalization;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Bench;

/// <summary>
/// Kinematic trigger circles drifting and bouncing in a 20×20 box, driven through a real host and scene:
/// each step runs the fixed updates that move them, then the physics step, which alone is timed.
/// </summary>
public static class PhysicsBench
{
    private const float StepLength = 0.02f;
    private const int WarmUpSteps = 10;

    public static string Run(int bodies, int steps)
    {
        using var host = new EngineHost(GameFacts.ReferenceResolution, new HeadlessBackend());
        host.Clock.FixedDeltaTime = StepLength;
        host.AddScene("PhysicsBench", _ =>
        {
            for (var i = 0; i < bodies; i++)
            {
                var obj = new SceneObject($"Body{i}");
                obj.Transform.Position = new System.Numerics.Vector3(
                    (i * 7919L % 1000) / 1000f * 20f - 10f,
                    (i * 104729L % 1000) / 1000f * 20f - 10f,
                    0f);
                obj.AddComponent<Rigidbody2D>(b => b.IsKinematic = true);
                obj.AddComponent<CircleCollider2D>(c =>
                {
                    c.IsTrigger = true;
                    c.Radius = 0.2f;
                });
                var index = i;
                obj.AddComponent<BenchDrifter>(d => d.Velocity = BenchDrifter.Heading(index));
            }
        });
        host.LoadSceneNow(0);

        // One frame runs every Start; it is too short to hold a fixed step.
        host.Frame();
        for (var i = 0; i < WarmUpSteps; i++)
        {
            FixedStep(host);
        }

        var entersBefore = host.Physics.TriggerEnterCount;
        long ticks = 0;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < steps; i++)
        {
            ticks += FixedStep(host);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        var enters = host.Physics.TriggerEnterCount - entersBefore;
        var meanMicros = ticks * 1e6 / Stopwatch.Frequency / Math.Max(steps, 1);
        return string.Create(CultureInfo.InvariantCulture,
            $"{{\"bodies\":{bodies},\"steps\":{steps},\"meanStepMicros\":{meanMicros:0.###},\"enterEvents\":{enters},\"allocatedBytesPerStep\":{(double)allocated / Math.Max(steps, 1):0.###}}}");
    }

    /// <summary>The fixed step the host runs; returns the ticks spent in the physics step.</summary>
    private static long FixedStep(EngineHost host)
    {
        host.Clock.BeginFixedStep();
        host.Lifecycle.RunFixedUpdates();
        var start = Stopwatch.GetTimestamp();
        host.Physics.Step(host.Clock.FixedDeltaTime);
        var spent = Stopwatch.GetTimestamp() - start;
        host.Clock.EndFixedStep();
        return spent;
    }
}
