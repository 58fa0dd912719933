namespace Wavebreak.Content;

internal static class WeaponArt
{
    public static void AddTo(ArtCatalog catalog)
    {
    }
}
