/*
 * Checks the placement of rectangles by AtlasPacker.Pack, which returns a page width, a page
 * height and one place per input size, matched by index. Sizes builds a named set of inputs, and
 * the theory runs the same spacing and bounds checks on each. A last test measures how much of the
 * page the mixed set uses.
 */
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

public class AtlasPackerTests
{
    /// <summary>Sets of sizes: mixed heights (the skyline fills above short ones), one wider than any page width, a lone piece, many alike.</summary>
    public static TheoryData<string> Sets => ["mixed", "wide", "one", "alike"];

    private static (int Width, int Height)[] Sizes(string set)
    {
        switch (set)
        {
            case "wide":
                return [(5000, 40), (64, 64), (300, 20)];
            case "one":
                return [(1, 1)];
            case "alike":
                return Enumerable.Repeat((48, 48), 700).ToArray();
            default:
                var sizes = new (int, int)[400];
                // A fixed seed and wrapping unsigned arithmetic give the same 400 sizes on each
                // run, so a failure can be repeated. The remainder plus one keeps both sides
                // within 1 to 300.
                var seed = 12345u;
                for (var i = 0; i < sizes.Length; i++)
                {
                    seed = (seed * 1664525u) + 1013904223u;
                    sizes[i] = ((int)(seed >> 8) % 300 + 1, (int)(seed >> 20) % 300 + 1);
                }

                return sizes;
        }
    }

    [Theory]
    [MemberData(nameof(Sets))]
    public void PiecesKeepTheirPaddingApartAndInsideThePage(string set)
    {
        var sizes = Sizes(set);
        var (width, height, places) = AtlasPacker.Pack(sizes);
        const int p = AtlasPacker.Padding;

        Assert.Equal(0, height % 4);
        for (var i = 0; i < sizes.Length; i++)
        {
            Assert.InRange(places[i].X, p, width - sizes[i].Width - p);
            Assert.InRange(places[i].Y, p, height - sizes[i].Height - p);
            for (var j = i + 1; j < sizes.Length; j++)
            {
                // Each piece owns a margin of p on all sides, so neighbours need a gap of 2p on at
                // least one axis. With p = 2, a piece ending at 50 lets the next start at 54, not
                // 53.
                var apart = places[i].X + sizes[i].Width + (2 * p) <= places[j].X || places[j].X + sizes[j].Width + (2 * p) <= places[i].X
                    || places[i].Y + sizes[i].Height + (2 * p) <= places[j].Y || places[j].Y + sizes[j].Height + (2 * p) <= places[i].Y;
                Assert.True(apart, $"{set}: pieces {i} and {j} are closer than twice the padding");
            }
        }
    }

    [Fact]
    public void MixedHeightsFillMostOfThePage()
    {
        var sizes = Sizes("mixed");
        var (width, height, _) = AtlasPacker.Pack(sizes);

        // Padding counts as used area here, since each piece needs it. The cast to long comes
        // before the multiplication, so product and sum are done in 64 bits.
        var covered = sizes.Sum(s => (long)(s.Width + (2 * AtlasPacker.Padding)) * (s.Height + (2 * AtlasPacker.Padding)));
        Assert.True(covered > 0.8 * width * height, $"{covered} of {width}x{height}");
    }
}
