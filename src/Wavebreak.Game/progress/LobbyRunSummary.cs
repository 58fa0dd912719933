namespace Wavebreak.Game;

/// <summary>
/// Back in the lobby from a run left through home, its summary comes up once over the lobby; closing it
/// (or never having such a run) leaves the lobby as it was.
/// </summary>
public class LobbyRunSummary : BaseBehaviour
{
    protected override void Start()
    {
        base.Start();
        var left = RunLedger.LeftUnseen;
        if (left != null)
        {
            SceneObject.GetComponentInChildren<RunSummary>()?.Show(left);
        }

        SceneObject.SetActive(left != null);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!IsAuthoring)
        {
            RunLedger.LeftUnseen = null;
        }
    }
}
