/*
 * Loads the character scene by name on a click; the constant must match the name of that scene.
 */
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Opens the character screen.</summary>
public class BtnLoadCharacterScene : BaseButton
{
    public const string CharacterSceneName = "CharacterScene";

    protected override void OnClick() => LoadCharacterScene();

    protected virtual void LoadCharacterScene() => SceneManager.LoadScene(CharacterSceneName);
}
