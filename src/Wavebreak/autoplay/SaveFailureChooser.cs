using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak;

/// <summary>
/// Presses OK on the "Saving failed" notice, as a player would: it stands over every screen until dismissed
/// and its card covers buttons the other choosers tap, so an unattended session would stand behind it for
/// ever. The failure itself still ends the program with its exit code.
/// </summary>
internal sealed class SaveFailureChooser : IAutoplayChooser
{
    public Vector2? PointToTap()
    {
        // Asked every frame: the counts are read first, so the scene is searched only while a notice is due.
        var file = SaveFile.Current;
        if (file.FailedSaves <= file.AcknowledgedFailures)
        {
            return null;
        }

        var ok = Scene.FindFirstObjectByType<SaveFailureNotice>()?._btnDismiss;
        return ok != null && ok.SceneObject.ActiveInHierarchy ? ButtonTap.ScreenPointOf(ok) : null;
    }
}
