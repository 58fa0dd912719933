namespace Wavebreak.Content;

/// <summary>Everything the content must have ready before a scene opens: records checked, art drawn, sounds made.</summary>
public static class GameContent
{
    /// <summary>False with a one-line reason when the content is broken; the program then stops.</summary>
    public static bool Prepare(out string error)
    {
        if (!RecordCatalog.UseEmbeddedRecords(out error))
        {
            return false;
        }

        // Scene builders read sprite sizes, so the art is drawn before any scene is built.
        ArtLibrary.DrawAll();
        ArtAnimators.FillRepresents();
        if (!RecordArtCheck.Passes(out error))
        {
            return false;
        }

        SoundLibrary.SynthesizeAll();
        return true;
    }
}
