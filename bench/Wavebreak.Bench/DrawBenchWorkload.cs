/*
 * Keeps the positions of everything that moves in the frame and offers two ways to use them: Draw
 * paints sprites, numbers and HUD through a FramePainter, while BuildQueue only places and sorts
 * the sprite quads. Each calls Step first, so one call is one frame of movement, and a separate
 * Step would add another. Positions are in world units, scattered by the constructor from a fixed
 * seed, so runs start from the same picture.
 */
using System.Numerics;
using Raylib_cs;
using Wavebreak.Desktop;
using Wavebreak.Engine;
using Color = Raylib_cs.Color;

namespace Wavebreak.Bench;

/// <summary>
/// A busy play frame: 150 enemies, 300 projectiles, 500 pick-ups, 60 floating numbers and a HUD, moving a
/// little every frame so nothing is cached by accident.
/// </summary>
public sealed class DrawBenchWorkload : IFrameDrawer
{
    public const int Enemies = 150;
    public const int Projectiles = 300;
    public const int Pickups = 500;
    public const int FloatingNumbers = 60;

    /// <summary>
    /// Formatted once, as 3, 20, 37 and so on up to 1006, so that drawing a number creates no
    /// string.
    /// </summary>
    private static readonly string[] Numbers = [.. Enumerable.Range(0, FloatingNumbers).Select(i => (17 * i + 3).ToString(System.Globalization.CultureInfo.InvariantCulture))];

    private readonly (Sprite Enemy, Sprite Projectile, Sprite Pickup, Sprite Panel, Sprite White) art = DrawBenchArt.Create();
    private readonly Vector2[] enemies = new Vector2[Enemies];
    private readonly Vector2[] projectiles = new Vector2[Projectiles];
    private readonly Vector2[] pickups = new Vector2[Pickups];
    private readonly Vector2[] numbers = new Vector2[FloatingNumbers];
    private int frame;

    public DrawBenchWorkload()
    {
        // One seed runs through all four arrays, so changing the count of one also moves the
        // points of those after it.
        var seed = 12345u;
        Scatter(enemies, ref seed);
        Scatter(projectiles, ref seed);
        Scatter(pickups, ref seed);
        Scatter(numbers, ref seed);
    }

    public Sprite EnemySprite => art.Enemy;

    public int SpritesPerFrame => Enemies + Projectiles + Pickups;

    public Raylib_cs.Color Background(EngineHost host) => new(49, 77, 121, 255);

    public void Step()
    {
        frame++;
        var t = frame * 0.016f;
        for (var i = 0; i < enemies.Length; i++)
        {
            // The step is 0.01 long and its direction turns with t, with i as the phase, so an
            // enemy goes round a circle of radius about 0.6 (0.01 / 0.016) instead of wandering
            // off.
            enemies[i] += new Vector2(MathF.Cos(t + i), MathF.Sin(t + i)) * 0.01f;
        }

        for (var i = 0; i < projectiles.Length; i++)
        {
            projectiles[i].X = projectiles[i].X > 2.2f ? -2.2f : projectiles[i].X + 0.03f;
        }
    }

    public void Draw(EngineHost host, FramePainter painter)
    {
        Step();
        painter.SetCamera(Vector2.Zero, 3.7f);
        var t = frame * 0.016f;
        for (var i = 0; i < pickups.Length; i++)
        {
            painter.QueueSprite(art.Pickup, pickups[i], 0f, Vector2.One, false, false, Raylib_cs.Color.White, 1);
        }

        for (var i = 0; i < enemies.Length; i++)
        {
            painter.QueueSprite(art.Enemy, enemies[i], 0f, new Vector2(i % 2 == 0 ? 1f : -1f, 1f), false, false, Raylib_cs.Color.White, 5);
        }

        for (var i = 0; i < projectiles.Length; i++)
        {
            painter.QueueSprite(art.Projectile, projectiles[i], (t * 90f + i) % 360f, Vector2.One, false, false, Raylib_cs.Color.White, 8);
        }

        // Flushing the queued sprites first puts them under the numbers and the HUD.
        painter.FlushWorld();
        var ppu = painter.PixelsPerUnit;
        for (var i = 0; i < numbers.Length; i++)
        {
            // A number climbs 0.01 a frame up to 0.59 and starts again after 60 frames; i * 7
            // staggers them, so number 1 runs 7 frames ahead of number 0.
            var at = painter.WorldToArea(numbers[i] + new Vector2(0f, (frame + i * 7) % 60 * 0.01f));
            painter.DrawText(Numbers[i], new Rectangle(at.X - 0.5f * ppu, at.Y - 0.15f * ppu, ppu, 0.3f * ppu), 0.25f * ppu,
                new Raylib_cs.Color(255, 230, 90, 255), 0.5f, 0.5f, false);
        }

        DrawHud(painter);
    }

    private void DrawHud(FramePainter painter)
    {
        // The layout is written for an area 1080 wide; at 540, s is 0.5 and the positions, sizes
        // and fonts halve.
        var s = painter.Area.Width / 1080f;
        painter.DrawSliced(art.Panel, new Rectangle(20 * s, 20 * s, 1040 * s, 180 * s), Raylib_cs.Color.White, s * 2f);
        painter.DrawFilled(art.White, new Rectangle(60 * s, 140 * s, 960 * s, 30 * s), new Raylib_cs.Color(60, 220, 90, 255), 0.35f, false, false);
        painter.DrawText("Level 12", new Rectangle(60 * s, 40 * s, 400 * s, 80 * s), 56 * s, Raylib_cs.Color.White, 0f, 0.5f, false);
        painter.DrawText("03:27", new Rectangle(440 * s, 40 * s, 200 * s, 80 * s), 56 * s, Raylib_cs.Color.White, 0.5f, 0.5f, false);
        painter.DrawText("Gold 1 250", new Rectangle(660 * s, 40 * s, 360 * s, 80 * s), 48 * s, new Raylib_cs.Color(255, 210, 60, 255), 1f, 0.5f, false);
        painter.DrawSprite(art.Enemy, new Rectangle(140 * s, 1500 * s, 300 * s, 300 * s), new Raylib_cs.Color(255, 255, 255, 120));
        painter.DrawSprite(art.Pickup, new Rectangle(240 * s, 1600 * s, 100 * s, 100 * s), Raylib_cs.Color.White);
    }

    /// <summary>The CPU side of a frame without a window: placing and sorting every quad.</summary>
    public void BuildQueue(DrawQueue queue)
    {
        Step();
        queue.Clear();
        var texture = new Texture2D { Id = 1 };
        // Fits 7.4 world units, twice the 3.7 that Draw gives SetCamera, into 960 pixels: about
        // 129.7 pixels a unit.
        const float ppu = 960f / 7.4f;
        var t = frame * 0.016f;
        for (var i = 0; i < pickups.Length; i++)
        {
            queue.Add(SpriteQuad.Place(texture, art.Pickup, pickups[i] * ppu, art.Pickup.WorldSize, ppu, 0f, Vector2.One, false, false, Raylib_cs.Color.White, 1));
        }

        for (var i = 0; i < enemies.Length; i++)
        {
            queue.Add(SpriteQuad.Place(texture, art.Enemy, enemies[i] * ppu, art.Enemy.WorldSize, ppu, 0f, Vector2.One, i % 2 == 0, false, Raylib_cs.Color.White, 5));
        }

        for (var i = 0; i < projectiles.Length; i++)
        {
            queue.Add(SpriteQuad.Place(texture, art.Projectile, projectiles[i] * ppu, art.Projectile.WorldSize, ppu, (t * 90f + i) % 360f, Vector2.One, false, false, Raylib_cs.Color.White, 8));
        }

        queue.Sort();
    }

    private static void Scatter(Vector2[] points, ref uint seed)
    {
        for (var i = 0; i < points.Length; i++)
        {
            // With Next running from 0 to just under 1, x spans -2.1 to 2.1 and y spans -3.7 to
            // 3.7.
            points[i] = new Vector2(Next(ref seed) * 4.2f - 2.1f, Next(ref seed) * 7.4f - 3.7f);
        }
    }

    private static float Next(ref uint seed)
    {
        seed = seed * 1664525u + 1013904223u;
        // Dropping the low 8 bits leaves 24, which a float holds exactly, so the result stays
        // below 1; converting all 32 bits could round up to it.
        return (seed >> 8) / (float)(1 << 24);
    }
}
