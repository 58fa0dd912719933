using Wavebreak.Game;

namespace Wavebreak;

/// <summary>The piece the bot would rather use: the strongest it owns (level above 0), the first on a tie.</summary>
internal static class StrongestPiece
{
    public static T? Of<T>(List<T> pieces, Func<T, float> strength) where T : BackPackEquipment
    {
        T? best = null;
        foreach (var piece in pieces)
        {
            if (piece.Level_Current > 0 && (best == null || strength(piece) > strength(best)))
            {
                best = piece;
            }
        }

        return best;
    }
}
