namespace Wavebreak.Content;

internal static class ItemArt
{
    public static void AddTo(ArtCatalog catalog)
    {
    }
}
