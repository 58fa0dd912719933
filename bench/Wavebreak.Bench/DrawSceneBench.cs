using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Wavebreak.Content;
using Wavebreak.Desktop;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Bench;

/// <summary>
/// A busy play frame as a real scene with the real art: the arena, 150 animated enemies, 300 projectiles,
/// 500 pick-ups, 60 floating numbers on world-space canvases and the HUD, everything drifting a little each
/// frame. Headless: the engine's whole frame. Windowed (needs a display): frames per second uncapped, drawn
/// by the desktop backend (optionally a picture of its first frames). Both: bytes allocated per frame after
/// a warm-up.
/// </summary>
public static class DrawSceneBench
{
    private const int Warmup = 120;

    /// <param name="window">WIDTHxHEIGHT of the window; null for the desktop's first-window rule.</param>
    /// <param name="png">Where to write a picture of the first frames (windowed only).</param>
    public static string Run(bool windowed, int frames, string? window = null, string? png = null)
    {
        if (!GameContent.Prepare(out var error))
        {
            throw new InvalidOperationException(error);
        }

        IBackend backend;
        if (windowed)
        {
            if (!BenchWindow.TryOpen(window, out var opened, out error))
            {
                return $"{{\"bench\":\"drawscene\",\"windowed\":true,\"error\":{System.Text.Json.JsonSerializer.Serialize(error)}}}";
            }

            backend = opened!;
        }
        else
        {
            backend = new HeadlessBackend();
        }

        var previousRate = Application.TargetFrameRate;
        Application.TargetFrameRate = 0;
        try
        {
            using var host = new EngineHost(GameFacts.ReferenceResolution, backend);
            host.AddScene("DrawScene", Build);
            host.LoadSceneNow(0);
            if (png != null && backend is RaylibBackend shown)
            {
                // Before anything has drifted, so two builds can be compared picture against picture.
                shown.WaitsForReadyScenes = false;
                host.RunFrames(2);
                shown.SaveScreenshot(png);
            }
            host.RunFrames(Warmup);
            // The HUD's delayed first reads (0.5 to 0.6 s in) are start-up, not a frame's cost.
            host.RunSeconds(1f);
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            host.RunFrames(frames);
            watch.Stop();
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            return string.Create(CultureInfo.InvariantCulture,
                $"{{\"bench\":\"drawscene\",\"windowed\":{(windowed ? "true" : "false")},\"window\":\"{BenchWindow.Size(windowed)}\",\"frames\":{frames},\"sprites\":{host.Presentation.SpriteRenderers.Count},\"msPerFrame\":{watch.Elapsed.TotalMilliseconds / frames:F3},\"fps\":{frames / watch.Elapsed.TotalSeconds:F1},\"bytesPerFrame\":{allocated / frames}}}");
        }
        finally
        {
            Application.TargetFrameRate = previousRate;
        }
    }

    private static void Build(Scene scene)
    {
        SceneCamera.Add(new SceneObject("Main Camera") { Tag = "MainCamera" });
        ArenaBuilder.Build();
        var spread = new Vector2(2.0f, 3.6f);
        for (var i = 0; i < 150; i++)
        {
            var name = $"Enemy_{1 + (i % 9):00}";
            var enemy = Actor(name, Sprites.Get(name + "_Move_0"), i, spread, 20);
            enemy.AddComponent<Animator>(a => a.Controller = ArtAnimators.Actor(name));
        }

        for (var i = 0; i < 300; i++)
        {
            Actor("Projectile", Sprites.Get($"Weapon_{1 + (i % 3):00}_Projectile"), i + 1000, spread, 24);
        }

        string[] loot = ["GoldOre", "DiamondOre", "GreenItemOre"];
        for (var i = 0; i < 500; i++)
        {
            Actor("Pickup", Sprites.Get(loot[i % 3]), i + 3000, spread, 15);
        }

        for (var i = 0; i < 60; i++)
        {
            var number = SceneObject.CreateUI("Number");
            number.RectTransform!.SizeDelta = new Vector2(160f, 60f);
            number.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1f);
            number.Transform.Position = Spot(i + 5000, spread);
            number.AddComponent<Canvas>(c => (c.RenderMode, c.SortingOrder) = (CanvasRenderMode.WorldSpace, 40));
            UiParts.Label(UiParts.Stretch("txt", number.Transform), (10 + i).ToString(CultureInfo.InvariantCulture), 30f);
            number.AddComponent<Drift>(d => d.Seed = i);
        }

        PlayHudBuilder.Build();
        // Beside the area in a wide window: the side panels with a sample of a run's values.
        var panels = SidePanelsBuilder.Build();
        new SceneObject("SidePanelSample").AddComponent<GallerySidePanels>(g => g.Panels = panels.Transform);
    }

    private static SceneObject Actor(string name, Sprite sprite, int index, Vector2 spread, int order)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = Spot(index, spread);
        obj.AddComponent<SpriteRenderer>(r => (r.Sprite, r.SortingOrder) = (sprite, order));
        obj.AddComponent<Drift>(d => d.Seed = index);
        return obj;
    }

    private static Vector3 Spot(int index, Vector2 spread) =>
        new((((index * 7919) % 1000) / 500f - 1f) * spread.X, (((index * 104729) % 1000) / 500f - 1f) * spread.Y, 0f);

    /// <summary>Moves its object in a small circle, so every frame has something new to place.</summary>
    private sealed class Drift : Behaviour, IUpdate
    {
        public int Seed;
        private Vector3 origin;

        protected override void Start() => origin = Transform.Position;

        public void Update()
        {
            var t = Time.CurrentTime + Seed;
            Transform.Position = origin + new Vector3(MathF.Cos(t) * 0.1f, MathF.Sin(t) * 0.1f, 0f);
        }
    }
}
