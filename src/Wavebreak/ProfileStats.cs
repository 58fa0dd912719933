using System.Text.Json.Nodes;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak;

/// <summary>
/// What the save file says once the program has shut down and every scene has written it: the record name of
/// the character in use (null when there is no readable file).
/// </summary>
internal static class ProfileStats
{
    public static void Write(JsonObject json)
    {
        DataManager? data = null;
        if (CheckedFile.TryOpenRead(SaveManager.FilePath, out var stream, out _) == FileReadStatus.Read)
        {
            // The decoder takes at most its cap; a file it cannot use leaves the field empty.
            using (stream)
            {
                data = SaveFileReader.Read(stream, out _);
            }
        }

        json["characterInUse"] = data?.NameSO_PlayerUsing;
    }
}
