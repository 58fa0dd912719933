namespace Wavebreak.Content;

/// <summary>Anchor for the embedded resources and the content's types.</summary>
internal static class ContentAssembly
{
    public static System.Reflection.Assembly Assembly => typeof(ContentAssembly).Assembly;
}
