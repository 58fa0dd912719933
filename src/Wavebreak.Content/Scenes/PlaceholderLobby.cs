/*
 * Builds a minimal menu scene: a camera and two system objects under one root, then a separate
 * overlay canvas with a title, a hint and a play button. The button's click is not wired here;
 * PlaceholderPlayButton does that in its Start and loads the scene at its SceneIndex.
 */
using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// Stands at build index 0 until the lobby is built: it reads, applies and writes the profile as every scene
/// does, and offers a button into a run.
/// </summary>
public static class PlaceholderLobby
{
    public static void Build(Scene scene)
    {
        var root = new SceneObject("Lobby");
        new SceneObject("Main Camera", root.Transform) { Tag = "MainCamera" }
            .AddComponent<Camera>(c => c.BackgroundColor = Color.FromBytes(28, 32, 46));
        new SceneObject("SaveManager", root.Transform).AddComponent<SaveManager>();
        new SceneObject("MySystemCtrl", root.Transform).AddComponent<MySystemCtrl>();

        MenuParts.WindowBackdropAround();
        var canvas = UiParts.OverlayCanvas("CanvasLobby", 0);
        var title = UiParts.Rect("Title", canvas.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, 420f), new Vector2(1000f, 200f));
        UiParts.Label(title, "Wavebreak", 150f);
        var hint = UiParts.Rect("Hint", canvas.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, 250f), new Vector2(1000f, 80f));
        UiParts.Label(hint, "Survive the waves", 56f);

        var play = UiParts.Rect("btnPlay", canvas.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, -80f), new Vector2(520f, 200f));
        play.AddComponent<Image>(i => (i.Sprite, i.Type) = (Sprites.Get("UI_Button_Green"), ImageType.Sliced));
        // The Image must already be on the object, since GetComponent looks it up here.
        play.AddComponent<Button>(b => b.TargetGraphic = play.GetComponent<Image>());
        // Needs the Button on this same object: its Start finds it with GetComponent, and without
        // one a click would do nothing.
        play.AddComponent<PlaceholderPlayButton>();
        var label = UiParts.Stretch("Label", play.Transform);
        UiParts.Label(label, "PLAY", 90f);
    }
}
