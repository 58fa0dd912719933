namespace Wavebreak.Content;

internal static class UiArt
{
    public static void AddTo(ArtCatalog catalog)
    {
    }
}
