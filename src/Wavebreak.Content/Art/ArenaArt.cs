namespace Wavebreak.Content;

internal static class ArenaArt
{
    public static void AddTo(ArtCatalog catalog)
    {
    }
}
