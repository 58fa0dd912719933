using System.Buffers.Binary;

namespace Wavebreak.Engine;

/// <summary>16-bit PCM in a RIFF/WAVE container: mono for raylib's decoders, stereo for the mix as the device gets it.</summary>
public static class WaveFile
{
    public const int HeaderSize = 44;

    public static short[] ToPcm16(ReadOnlySpan<float> samples)
    {
        var pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            // NaN from a broken synth would otherwise become an arbitrary value; silence it.
            var s = float.IsNaN(samples[i]) ? 0f : Math.Clamp(samples[i], -1f, 1f);
            // Scaling by 32767 keeps both ends within a short: -1 becomes -32767, and 0.5 becomes
            // 16384.
            pcm[i] = (short)MathF.Round(s * short.MaxValue);
        }

        return pcm;
    }

    /// <summary>Writes <paramref name="pcm"/>, interleaved when there are several <paramref name="channels"/>.</summary>
    public static void Write(Span<byte> destination, ReadOnlySpan<short> pcm, int sampleRate, int channels = 1)
    {
        var dataBytes = pcm.Length * 2;
        "RIFF"u8.CopyTo(destination);
        BinaryPrimitives.WriteInt32LittleEndian(destination[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(destination[8..]);
        "fmt "u8.CopyTo(destination[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(destination[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(destination[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(destination[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(destination[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(destination[28..], sampleRate * 2 * channels);
        BinaryPrimitives.WriteInt16LittleEndian(destination[32..], (short)(2 * channels));
        BinaryPrimitives.WriteInt16LittleEndian(destination[34..], 16);
        "data"u8.CopyTo(destination[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(destination[40..], dataBytes);
        for (var i = 0; i < pcm.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(destination[(HeaderSize + 2 * i)..], pcm[i]);
        }
    }
}
