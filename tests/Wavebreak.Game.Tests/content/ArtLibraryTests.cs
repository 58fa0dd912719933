/*
 * Draws the whole art set and checks it at pixel level: which sprites exist, where they lie in the
 * shared atlas, their borders, padding and trims, and the animations that use them. Each test
 * calls ArtLibrary.DrawAll first, because the atlas and the sprite lookup are read only after it;
 * repeated calls return the same set, so the order of tests does not matter. The names come from
 * the lists and Numbered below, so art added to the content must be added there to be covered.
 */
using Wavebreak.Content;
using Wavebreak.Engine;

namespace Wavebreak.Game.Tests;

public class ArtLibraryTests
{
    /// <summary>
    /// Nineteen names, shared by the still sprite check and the animation check, so an actor added
    /// here must have both.
    /// </summary>
    private static readonly string[] Actors =
    [
        .. Numbered("Player_", 6), .. Numbered("Enemy_", 9), .. Numbered("Boss_", 4),
    ];

    /// <summary>
    /// Feeds two theories: these sprites must be drawn, and their borders must leave a middle to
    /// stretch.
    /// </summary>
    private static readonly string[] NineSliced =
    [
        "UI_Panel", "UI_Panel_Dark", "UI_Button_Green", "UI_Button_Blue", "UI_Button_Red", "UI_Button_Yellow",
        "UI_Button_Gray", "UI_Tab", "UI_Tab_Selected", "UI_Bar_Back", "UI_Bar_Fill", "UI_Frame",
        "UI_Frame_Selected", "Arena_Bounds",
    ];

    /// <summary>Every still sprite the content refers to by name (frames are checked through the animations).</summary>
    public static TheoryData<string> ConventionNames()
    {
        var names = new List<string>();
        foreach (var player in Numbered("Player_", 6))
        {
            names.AddRange([player, player + "_Head"]);
        }

        foreach (var weapon in Numbered("Weapon_", 9))
        {
            names.AddRange([weapon, weapon + "_Projectile", weapon + "_Held"]);
        }

        names.AddRange(Numbered("Weapon_Boss_", 4));
        names.AddRange(["GoldOre", "DiamondOre", "GreenItemOre"]);
        names.AddRange(Numbered("Armor_", 9));
        names.AddRange(Numbered("Gloves_", 9));
        names.AddRange(Numbered("Boots_", 9));
        foreach (var skill in Numbered("Skill_Choice_", 6))
        {
            names.AddRange([skill, skill + "_Projectile"]);
        }

        names.AddRange(["Skill_Choice_05_Blade", "FX_CirceMagicLevelMax"]);
        names.AddRange(["Arena_Ground", "Arena_Bounds", "Joystick_Background", "Joystick_Handle", "ArrowDir", "Shadow"]);
        names.AddRange(
        [
            "UI_White", "UI_Star_On", "UI_Star_Off", "UI_Title_End_Game", "UI_Knife", "UI_Badge",
            "UI_Icon_Pause", "UI_Icon_Play", "UI_Icon_Home", "UI_Icon_Replay", "UI_Icon_Music", "UI_Icon_Lock",
            "UI_Icon_Store",
        ]);
        names.AddRange(NineSliced);
        // The first frame of each state is enough here, as the animation test goes through the
        // rest.
        names.AddRange(Actors.SelectMany(a => new[] { a + "_Idle_0", a + "_Move_0", a + "_Death_0" }));
        names.AddRange(Numbered("FX_Skill_Choice_", 6).Select(fx => fx + "_0"));
        names.AddRange(["FX_Boom_01_0", "FX_Player_Level_Up_0"]);
        names.AddRange(Numbered("FX_Upgrade_Success_", 3).Select(fx => fx + "_0"));
        var data = new TheoryData<string>();
        // Arena_Bounds is in two of the lists, and without Distinct it would become two identical
        // test cases.
        foreach (var name in names.Distinct())
        {
            data.Add(name);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(ConventionNames))]
    public void EveryNamedSpriteIsDrawnInsideTheAtlas(string name)
    {
        ArtLibrary.DrawAll();

        Assert.True(Sprites.TryGetDrawn(name, out var sprite), name + " is not drawn");
        var atlas = ArtLibrary.Atlas!;
        // Being in the same texture is what makes the sprite's coordinates comparable with the
        // atlas size below.
        Assert.Same(atlas, sprite.Texture);
        Assert.True(sprite.Width > 0 && sprite.Height > 0);
        // The upper limit is inclusive: in an atlas 1024 wide, a sprite 64 wide may start at 960
        // and then ends exactly at the edge.
        Assert.InRange(sprite.X, 0, atlas.Width - sprite.Width);
        Assert.InRange(sprite.Y, 0, atlas.Height - sprite.Height);
        Assert.True(sprite.PixelsPerUnit > 0);
        Assert.True(HasInk(atlas, sprite), name + " is blank");
    }

    [Fact]
    public void NoTwoSpritesShareAPixel()
    {
        var sprites = ArtLibrary.DrawAll();

        for (var i = 0; i < sprites.Count; i++)
        {
            // Starting at i + 1 compares each pair once and never a sprite with itself.
            for (var j = i + 1; j < sprites.Count; j++)
            {
                var (a, b) = (sprites[i], sprites[j]);
                // One gap on either axis is enough. Touching edges count as apart: a sprite at 0
                // with width 10 covers columns 0 to 9, so a neighbour may start at 10.
                var apart = a.X + a.Width <= b.X || b.X + b.Width <= a.X || a.Y + a.Height <= b.Y || b.Y + b.Height <= a.Y;
                Assert.True(apart, $"{a.Name} overlaps {b.Name}");
            }
        }
    }

    [Fact]
    public void NamesAreUniqueAndDrawingAgainReturnsTheSameSet()
    {
        var first = ArtLibrary.DrawAll();
        var atlas = ArtLibrary.Atlas;

        Assert.Equal(first.Count, first.Select(s => s.Name).Distinct(StringComparer.Ordinal).Count());
        // The same list object must come back, not an equal one, so a second call cannot have
        // drawn everything anew.
        Assert.Same(first, ArtLibrary.DrawAll());
        Assert.Same(atlas, ArtLibrary.Atlas);
    }

    [Theory]
    [MemberData(nameof(NineSlicedNames))]
    public void NineSliceBordersFitTheirSprite(string name)
    {
        ArtLibrary.DrawAll();
        var sprite = Sprites.Get(name);
        var b = sprite.Border;

        Assert.True(b.X > 0 && b.Y > 0 && b.Z > 0 && b.W > 0, name + " has no borders");
        // The comparison is strict, since borders of 12 and 12 on a width of 24 would leave
        // nothing to stretch.
        Assert.True(b.X + b.Z < sprite.Width, name + ": left and right borders leave no middle");
        Assert.True(b.Y + b.W < sprite.Height, name + ": bottom and top borders leave no middle");
    }

    public static TheoryData<string> NineSlicedNames() => [.. NineSliced];

    [Fact]
    public void EdgesAreExtrudedIntoThePaddingSoFilteringDoesNotBleed()
    {
        ArtLibrary.DrawAll();
        var atlas = ArtLibrary.Atlas!;
        var white = Sprites.Get("UI_White");

        // These points lie one pixel outside the sprite on its left, right and upper sides, in the
        // padding where filtering would pick up a neighbour's colour.
        foreach (var (x, y) in new[] { (white.X - 1, white.Y), (white.X + white.Width, white.Y + 3), (white.X + 2, white.Y - 1) })
        {
            // Four bytes per pixel, row after row: in an atlas 1024 wide, the pixel (3, 2) starts
            // at (2 * 1024 + 3) * 4 = 8204.
            var p = ((y * atlas.Width) + x) * 4;
            Assert.Equal([255, 255, 255, 255], atlas.Pixels[p..(p + 4)]);
        }
    }

    [Fact]
    public void TrimsLeaveOutOnlyPixelsThatFilteringKeepsTransparent()
    {
        var sprites = ArtLibrary.DrawAll();
        var atlas = ArtLibrary.Atlas!;
        var pixels = atlas.Pixels;

        foreach (var sprite in sprites)
        {
            // X and Z are cut from the left and right, Y and W from the first and last rows. With
            // width 32, X 5 and Z 4, left is 6 and right is 27, so columns 0 to 5 and 27 to 31
            // must be clear, one more on each side than is cut.
            var t = sprite.Trim;
            // The trimmed rectangle grown by the texel that filtering blends in: everything outside is clear.
            int left = (int)t.X + 1, top = (int)t.Y + 1, right = sprite.Width - (int)t.Z - 1, bottom = sprite.Height - (int)t.W - 1;
            for (var y = 0; y < sprite.Height; y++)
            {
                for (var x = 0; x < sprite.Width; x++)
                {
                    // A side with no trim is passed over, because its outermost pixels are kept
                    // and may be solid.
                    var outside = (t.X > 0 && x < left) || (t.Z > 0 && x >= right) || (t.Y > 0 && y < top) || (t.W > 0 && y >= bottom);
                    if (outside)
                    {
                        Assert.True(pixels[((((sprite.Y + y) * atlas.Width) + sprite.X + x) * 4) + 3] == 0, $"{sprite.Name} loses ({x}, {y})");
                    }
                }
            }
        }

        // Guards against an empty pass: if no sprite were trimmed, the loop above would have
        // nothing to check.
        Assert.Contains(sprites, s => s.Name.StartsWith("Enemy_", StringComparison.Ordinal) && s.Trim != System.Numerics.Vector4.Zero);
    }

    [Fact]
    public void AnimationsPlayDrawnFramesAndActorsHaveTheirThreeStates()
    {
        ArtLibrary.DrawAll();

        foreach (var animation in ArtAnimations.All)
        {
            Assert.NotEmpty(animation.Frames);
            Assert.True(animation.FramesPerSecond > 0);
            Assert.All(animation.Frames, f => Assert.True(Sprites.IsDrawn(f), $"{animation.Owner}/{animation.State}: {f}"));
        }

        foreach (var actor in Actors)
        {
            // ToDictionary throws if an actor has the same state twice, and the lookups below
            // throw if one is missing.
            var states = ArtAnimations.For(actor).ToDictionary(a => a.State);
            Assert.True(states["Idle"].Loop);
            Assert.True(states["Move"].Loop);
            Assert.False(states["Death"].Loop);
            // Frame names count from 0, so index 1 must end in _1; this also demands at least two
            // frames of movement.
            Assert.Equal($"{actor}_Move_1", states["Move"].Frames[1]);
        }

        // Each effect must have exactly one animation, and it must play once and stop.
        string[] effects = ["FX_Boom_01", "FX_Player_Level_Up", .. Numbered("FX_Upgrade_Success_", 3), .. Numbered("FX_Skill_Choice_", 6)];
        Assert.All(effects, fx => Assert.False(Assert.Single(ArtAnimations.For(fx)).Loop));
    }

    /// <summary>
    /// Looks at the alpha byte, the last of each four, and stops at the first that is not zero, so
    /// one faint pixel is enough.
    /// </summary>
    private static bool HasInk(Texture atlas, Sprite sprite)
    {
        for (var y = sprite.Y; y < sprite.Y + sprite.Height; y++)
        {
            for (var x = sprite.X; x < sprite.X + sprite.Width; x++)
            {
                if (atlas.Pixels[(((y * atlas.Width) + x) * 4) + 3] != 0)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// Counts from 1 with two digits: Boss_ and 4 give Boss_01 to Boss_04.
    /// </summary>
    private static IEnumerable<string> Numbered(string prefix, int count) =>
        Enumerable.Range(1, count).Select(n => $"{prefix}{n:00}");
}
