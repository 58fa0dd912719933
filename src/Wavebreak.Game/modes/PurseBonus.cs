namespace Wavebreak.Game;

/// <summary>
/// A run's purse bonus (or cut), paid exactly over the run: most pick-ups are one to three pieces, so the
/// hundredths each one earns are carried per currency until they make a whole piece.
/// </summary>
internal sealed class PurseBonus(int percent)
{
    // By currency code (NoItem, gold, diamonds, green): no allocation on a pick-up.
    private readonly int[] carried = new int[4];

    public int Percent => percent;

    public int Pay(ItemCode code, int amount)
    {
        var slot = (int)code;
        if (percent == 0 || amount <= 0 || (uint)slot >= carried.Length)
        {
            return amount;
        }

        var hundredths = carried[slot] + (amount * percent);
        carried[slot] = hundredths % 100;
        return amount + (hundredths / 100);
    }
}
