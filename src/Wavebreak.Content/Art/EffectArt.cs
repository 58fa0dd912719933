namespace Wavebreak.Content;

internal static class EffectArt
{
    public static void AddTo(ArtCatalog catalog)
    {
    }
}
