/*
 * Checks the conversion of float samples to 16-bit PCM and the RIFF header written in front of
 * them, reading the fields back little-endian at their fixed byte offsets.
 */
using System.Buffers.Binary;

namespace Wavebreak.Engine.Tests;

public sealed class WaveFileTests
{
    [Fact]
    public void SamplesAreClampedAndNaNIsSilence()
    {
        var pcm = WaveFile.ToPcm16([0f, 1f, -1f, 2f, -3f, float.NaN, 0.5f]);

        // Full scale is 32767 both ways, so -1 gives -32767 and not -32768. 0.5 gives 16383.5,
        // which must round up to 16384.
        Assert.Equal(new short[] { 0, 32767, -32767, 32767, -32767, 0, 16384 }, pcm);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheContainerDescribesSixteenBitAtTheClipsRate(int channels)
    {
        short[] pcm = [1, -2, 3, 4];
        var bytes = new byte[WaveFile.HeaderSize + pcm.Length * 2];

        WaveFile.Write(bytes, pcm, 22050, channels);

        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        // The RIFF size leaves out the 8 bytes of the tag and of the size field itself.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)));
        Assert.Equal(channels, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22)));
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)));
        Assert.Equal(22050 * 2 * channels, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(28)));
        Assert.Equal(2 * channels, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(32)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(34)));
        Assert.Equal(8, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40)));
        // Samples begin after the 44 header bytes at two bytes each, so the second one, -2, sits
        // at 46.
        Assert.Equal(-2, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(46)));
    }
}
