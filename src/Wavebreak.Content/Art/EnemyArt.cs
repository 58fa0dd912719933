namespace Wavebreak.Content;

internal static class EnemyArt
{
    public static void AddTo(ArtCatalog catalog)
    {
    }
}
