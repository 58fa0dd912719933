using System.Text.Json.Nodes;
using Wavebreak.Game;

namespace Wavebreak;

/// <summary>
/// What the save file says once the program has shut down and every scene has written it: the record name of
/// the character in use (null when there is no readable file).
/// </summary>
public static class ProfileStats
{
    public static void Write(JsonObject json)
    {
        DataManager? data = null;
        try
        {
            if (File.Exists(SaveManager.FilePath))
            {
                using var stream = File.OpenRead(SaveManager.FilePath);
                data = SaveFileReader.Read(stream, out _);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The run's figures are still worth writing; the field stays empty.
        }

        json["characterInUse"] = data?.NameSO_PlayerUsing;
    }
}
