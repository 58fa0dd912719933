namespace Wavebreak.Content;

/// <summary>Everything the content must have ready before a scene opens: records checked, art drawn, sounds made.</summary>
public static class GameContent
{
    /// <summary>
    /// False with a one-line reason when the content is broken; the program then stops. The sprites get their
    /// places; the atlas is painted when first read, or, with <paramref name="paint"/>, on the thread pool from
    /// here on (a draw that needs it first waits for it).
    /// </summary>
    public static bool Prepare(out string error, bool paint = false)
    {
        // Records, art and sounds are independent and each takes a good part of the start, so they are made
        // side by side. Scene builders read sprite sizes, so all of it is ready before any scene is built.
        var art = Task.Run(ArtLibrary.DrawAll);
        var sound = Task.Run(SoundLibrary.SynthesizeAll);
        var checkedRecords = RecordCatalog.UseEmbeddedRecords(out error);
        // Awaited one by one so a failure surfaces as itself, not wrapped.
        art.GetAwaiter().GetResult();
        sound.GetAwaiter().GetResult();
        if (!checkedRecords)
        {
            return false;
        }

        if (paint)
        {
            // The first frames show only the scene's background, so they need the places, not the pixels.
            ArtLibrary.StartPainting();
        }

        ArtAnimators.FillRepresents();
        return RecordArtCheck.Passes(out error);
    }

    /// <summary>Paints every sprite now, waiting for it: a content check paints them to know they paint.</summary>
    public static void PaintArt() => ArtLibrary.Paint();
}
