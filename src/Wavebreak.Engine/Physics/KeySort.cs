namespace Wavebreak.Engine;

/// <summary>
/// Sorts pair keys by bytes, least significant first, skipping the bytes every key shares (with few slots
/// most of the eight are zero). Linear in the keys, where contacts of a crowd grow faster than its size.
/// </summary>
internal sealed class KeySort
{
    private readonly int[] counts = new int[8 * 256];
    private long[] scratch = new long[64];

    /// <summary>Grows the scratch to sort <paramref name="keys"/> keys without allocating.</summary>
    public void Reserve(int keys)
    {
        if (scratch.Length < keys)
        {
            scratch = new long[keys];
        }
    }

    public void Sort(ref long[] keys, int count)
    {
        if (count < 2)
        {
            return;
        }

        Reserve(keys.Length);

        Array.Clear(counts);
        for (var i = 0; i < count; i++)
        {
            var key = (ulong)keys[i];
            for (var b = 0; b < 8; b++)
            {
                counts[(b << 8) | (int)((key >> (b * 8)) & 0xFF)]++;
            }
        }

        for (var b = 0; b < 8; b++)
        {
            var digits = counts.AsSpan(b << 8, 256);
            var shift = b * 8;
            if (digits[(int)(((ulong)keys[0] >> shift) & 0xFF)] == count)
            {
                continue;
            }

            var sum = 0;
            for (var d = 0; d < 256; d++)
            {
                var n = digits[d];
                digits[d] = sum;
                sum += n;
            }

            for (var i = 0; i < count; i++)
            {
                var key = keys[i];
                scratch[digits[(int)(((ulong)key >> shift) & 0xFF)]++] = key;
            }

            (keys, scratch) = (scratch, keys);
        }
    }
}
