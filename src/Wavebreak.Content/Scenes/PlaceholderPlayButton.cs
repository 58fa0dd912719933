using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>Opens the play scene from the stand-in lobby, so a player who starts the game can play.</summary>
public sealed class PlaceholderPlayButton : Behaviour
{
    public int SceneIndex = 2;

    protected override void Start() => GetComponent<Button>()?.OnClick.AddListener(Play);

    private void Play() => SceneManager.LoadScene(SceneIndex);
}
