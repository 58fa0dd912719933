/*
 * Loads the backpack scene by name on a click; the constant must match the scene's name.
 */
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Opens the equipment backpack.</summary>
public class BtnLoadBackPack : BaseButton
{
    public const string SceneBackPackName = "SceneBackPack";

    protected override void OnClick() => LoadBackPack();

    protected virtual void LoadBackPack() => SceneManager.LoadScene(SceneBackPackName);
}
