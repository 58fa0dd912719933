using System.Numerics;

namespace Wavebreak.Engine.Tests;

[Collection(EngineCollection.Name)]
public sealed class CeilingTests : IDisposable
{
    private const int Circles = 80;

    private readonly EngineFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// Circles spread out, then all moved onto one point: every pair (3,160 of them) begins in one step, a
    /// density the step has never held. Within the scene's ceilings that step allocates nothing.
    /// </summary>
    [Theory]
    [InlineData(128, 4096, false)]
    [InlineData(0, 0, true)]
    public void ANewPeakOfContactsWithinTheCeilingsAllocatesNothing(int colliders, int contacts, bool grows)
    {
        var circles = new List<Transform>();
        fx.Load(scene =>
        {
            scene.ColliderCeiling = colliders;
            scene.ContactCeiling = contacts;
            for (var i = 0; i < Circles; i++)
            {
                var obj = new SceneObject($"C{i}");
                obj.Transform.Position = new Vector3(i * 10f, 0f, 0f);
                obj.AddComponent<CircleCollider2D>(c =>
                {
                    c.Radius = 0.5f;
                    c.IsTrigger = true;
                });
                circles.Add(obj.Transform);
            }
        });
        fx.Host.RunFrames(3);

        foreach (var t in circles)
        {
            t.Position = Vector3.Zero;
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        fx.Host.RunFrames(2);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(Circles * (Circles - 1) / 2, fx.Host.Physics.ContactCount);
        Assert.Equal(grows, allocated > 0);
    }
}
