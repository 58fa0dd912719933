namespace Wavebreak.Content;

/// <summary>Everything the content must have ready before a scene opens.</summary>
public static class GameContent
{
    /// <summary>False with a one-line reason when the content is broken; the program then stops.</summary>
    public static bool Prepare(out string error) => RecordCatalog.UseEmbeddedRecords(out error);
}
