using System.Numerics;

namespace Wavebreak.Game;

/// <summary>Facts about this game that the engine is handed rather than knowing them itself.</summary>
public static class GameFacts
{
    /// <summary>The folder of the save file, the log and the settings under the XDG data and config homes.</summary>
    public const string FolderName = "wavebreak";

    /// <summary>
    /// Half the height every scene's camera sees, in world units: the character's rectangle (±4.65 high) less
    /// the camera's limit (±0.95) leaves exactly this, so the view ends on the arena's edge.
    /// </summary>
    public const float CameraHalfHeight = 3.7f;

    /// <summary>The portrait screen every overlay is laid out for, in canvas units; the host is made with it.</summary>
    public static readonly Vector2 ReferenceResolution = new(1080f, 1920f);
}
