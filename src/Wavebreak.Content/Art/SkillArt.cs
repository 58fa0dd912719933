namespace Wavebreak.Content;

internal static class SkillArt
{
    public static void AddTo(ArtCatalog catalog)
    {
    }
}
