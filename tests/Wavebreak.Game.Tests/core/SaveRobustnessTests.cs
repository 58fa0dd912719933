/*
 * Feeds seeded, damaged profile files to the profile read and checks that each is either accepted
 * unchanged or moved to a side file while a fresh profile replaces it. The theory takes the
 * fixture's good file as its source, then repeats Mutate, ResetProfile and the read for each copy.
 * ResetProfile must come before the read, since catalog lists, side files and log lines would
 * otherwise carry over. A second test builds a deeply nested stream by hand.
 */
using System.Buffers.Binary;

namespace Wavebreak.Game.Tests;

/// <summary>
/// Damaged copies of a valid file, seeded so a failure replays: whatever the bytes, nothing escapes the
/// profile read, and a copy that is refused is kept aside byte for byte while play starts on a fresh profile.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class SaveRobustnessTests : IDisposable
{
    private const int CopiesPerKind = 1000;

    /// <summary>
    /// Both ends of the int range, a negative, large positives and the first value above
    /// MaxEntries.
    /// </summary>
    private static readonly int[] HugeValues = [int.MaxValue, int.MinValue, -1, 1 << 24, 0x7FFFFFF0, SaveFileReader.MaxEntries + 1];

    private readonly ProfileFixture fx = new();

    public void Dispose() => fx.Dispose();

    public enum Damage
    {
        BitFlips,
        Truncation,
        HugeCount,
        WrongRecordType,
    }

    [Theory]
    [InlineData(Damage.BitFlips, 11)]
    [InlineData(Damage.Truncation, 12)]
    [InlineData(Damage.HugeCount, 13)]
    [InlineData(Damage.WrongRecordType, 14)]
    public void EveryDamagedCopyIsEitherReadOrKeptAsideWithAFreshProfileInItsPlace(Damage damage, int seed)
    {
        fx.Start();
        var original = File.ReadAllBytes(fx.SavePath);
        // Taken before any damage, this is what the main file has to hold again after each
        // refusal.
        var fresh = SaveSamples.Dump(fx.ReadFile());
        // One generator serves the whole case, so copy 500 can be reproduced only by replaying the
        // draws before it.
        var random = new Random(seed);
        var refused = 0;

        for (var i = 0; i < CopiesPerKind; i++)
        {
            var copy = Mutate(original, damage, random);
            ResetProfile(copy);

            fx.Ctrl.ReadDataManagerFromDataBaseSavedAndSetSO();

            var side = fx.SideFiles();
            // No side file means the copy was accepted. Damage can be harmless, for example when
            // two flips hit the same bit and cancel out.
            if (side.Length == 0)
            {
                Assert.Equal(copy, File.ReadAllBytes(fx.SavePath));
                Assert.False(fx.LogSink.Contains(LogLevel.Error, "cannot be read"));
                continue;
            }

            refused++;
            Assert.Equal(copy, File.ReadAllBytes(Assert.Single(side)));
            Assert.True(fx.LogSink.Contains(LogLevel.Error, "cannot be read"), $"copy {i}");
            Assert.Equal(fresh, SaveSamples.Dump(fx.ReadFile()));
            Assert.Same(fx.Ctrl.List_Player_SO[0], fx.Ctrl.GetPlayerUsing());
        }

        // Mutate cuts at least the last byte, so every truncated copy must be refused. The other
        // kinds may stay readable and need only one refusal to show that the damage has an effect.
        if (damage == Damage.Truncation)
        {
            Assert.Equal(CopiesPerKind, refused);
        }
        else
        {
            Assert.InRange(refused, 1, CopiesPerKind);
        }
    }

    [Fact]
    public void ADeeplyNestedGraphIsRefusedWithoutExhaustingTheStack()
    {
        fx.Start();
        // A reader that recursed once per level could overflow the stack, which .NET cannot catch,
        // so the test process would die instead of reporting a failure.
        var copy = DeeplyNested(200_000);
        ResetProfile(copy);

        fx.Ctrl.ReadDataManagerFromDataBaseSavedAndSetSO();

        Assert.Equal(copy, File.ReadAllBytes(Assert.Single(fx.SideFiles())));
    }

    private static byte[] Mutate(byte[] original, Damage damage, Random random)
    {
        if (damage == Damage.Truncation)
        {
            // Next excludes its upper bound, so the length runs from 0 to one byte short of the
            // original.
            return original[..random.Next(original.Length)];
        }

        var copy = (byte[])original.Clone();
        switch (damage)
        {
            case Damage.BitFlips:
                for (var n = random.Next(1, 5); n > 0; n--)
                {
                    copy[random.Next(copy.Length)] ^= (byte)(1 << random.Next(8));
                }

                break;
            case Damage.HugeCount:
                // The offset is at most Length - 5, so the four bytes fit. It is random and need
                // not land on a real count.
                BinaryPrimitives.WriteInt32LittleEndian(copy.AsSpan(random.Next(copy.Length - 4)), HugeValues[random.Next(HugeValues.Length)]);
                break;
            case Damage.WrongRecordType:
                // Writes 0 to 22 at any position, so it can hit plain data or repeat the byte
                // already there.
                copy[random.Next(copy.Length)] = (byte)random.Next(23);
                break;
        }

        return copy;
    }

    /// <summary>Authored records again, no files but the damaged copy, an empty log.</summary>
    private void ResetProfile(byte[] copy)
    {
        var catalog = new ProfileCatalog();
        foreach (var list in new System.Collections.IList[]
                 {
                     fx.Ctrl.List_Items_SO, fx.Ctrl.List_Weapon_SO, fx.Ctrl.List_Armor_SO, fx.Ctrl.List_Gloves_SO, fx.Ctrl.List_Boots_SO,
                     fx.Ctrl.List_Player_SO,
                 })
        {
            list.Clear();
        }

        catalog.FillInto(fx.Ctrl);
        // A side file left by the previous copy would be counted as a refusal of this one.
        foreach (var file in Directory.GetFiles(fx.DataDir))
        {
            File.Delete(file);
        }

        File.WriteAllBytes(fx.SavePath, copy);
        fx.LogSink.Clear();
    }

    /// <summary>A class whose one object-typed member holds the next object, nested as deep as asked.</summary>
    private static byte[] DeeplyNested(int depth)
    {
        using var memory = new MemoryStream();
        using var w = new BinaryWriter(memory);
        w.Write((byte)0);
        w.Write(1);
        w.Write(-1);
        w.Write(1);
        w.Write(0);
        w.Write((byte)12);
        w.Write(2);
        w.Write("Lib");
        w.Write((byte)5);
        w.Write(1);
        w.Write("Node");
        w.Write(1);
        w.Write("next");
        w.Write((byte)2);
        w.Write(2);
        // Each record reuses the class layout of object 1 and fills the member of the record
        // before it. Ids start at 3 because 1 is the root and 2 the library; the null after the
        // loop ends the chain.
        for (var i = 0; i < depth; i++)
        {
            w.Write((byte)1);
            w.Write(i + 3);
            w.Write(1);
        }

        w.Write((byte)10);
        w.Write((byte)11);
        w.Flush();
        return memory.ToArray();
    }
}
