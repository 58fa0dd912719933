using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// A small question card over a dimmed screen: the question on a framed board, the answer that acts (focused
/// first) and Cancel, which Escape or the pad's B also presses. It starts hidden; a <see cref="BtnShowPanel"/>
/// opens it, in place of the board <paramref name="replaced"/> names, if any (a panel that is already dimmed:
/// the card then adds no shade of its own). The answer's button is returned for the caller to give it its action.
/// </summary>
internal static class QuestionCardBuilder
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 ButtonSize = new(300f, 140f);

    public static SceneObject Build(Transform parent, string name, string question, string answerName, string answer, out SceneObject answerButton,
        SceneObject? replaced = null)
    {
        var card = UiParts.Stretch(name, parent);
        // The shade also takes the presses meant for what lies below.
        var shade = replaced == null ? 0.62f : 0f;
        card.AddComponent<Image>(i => (i.Sprite, i.Color) = (Sprites.Get("UI_White"), new Color(0f, 0f, 0f, shade)));
        var board = UiParts.Rect("imgBoard", card.Transform, Centre, new Vector2(0f, 40f), new Vector2(760f, 480f));
        HudParts.Panel(board, "UI_Panel");
        // Room for the question to take two lines at a larger text scale.
        var title = UiParts.Rect("txtQuestion", board.Transform, Centre, new Vector2(0f, 110f), new Vector2(720f, 200f));
        UiParts.PanelTitle(title, question, 72f);

        answerButton = TextButton(answerName, board.Transform, new Vector2(-170f, -90f), "UI_Button_Red", answer);
        var cancel = TextButton("btnCancel", board.Transform, new Vector2(170f, -90f), "UI_Button_Blue", "Cancel");
        cancel.AddComponent<BtnShowPanel>(b => (b._panel, b._replaced, b.show) = (card, replaced, false));
        var labels = new[] { answerButton, cancel }.Select(b => b.Transform.Find("txtLabel")!.SceneObject.GetComponent<Text>()!).ToList();
        board.AddComponent<EvenTextScale>(e => e.labels = labels);
        var first = answerButton.GetComponent<Button>();
        card.AddComponent<FocusPanel>(p => (p.FirstSelected, p.BackButton) = (first, cancel.GetComponent<Button>()));
        card.SetActive(false);
        return card;
    }

    /// <summary>A button that opens <paramref name="card"/> (in place of <paramref name="replaced"/>).</summary>
    public static void Opens(SceneObject button, SceneObject card, SceneObject? replaced = null) =>
        button.AddComponent<BtnShowPanel>(b => (b._panel, b._replaced) = (card, replaced));

    private static SceneObject TextButton(string name, Transform parent, Vector2 position, string sprite, string text)
    {
        var obj = UiParts.Rect(name, parent, Centre, position, ButtonSize);
        var image = obj.AddComponent<Image>(i => (i.Sprite, i.Type) = (Sprites.Get(sprite), ImageType.Sliced));
        obj.AddComponent<Button>(b => b.TargetGraphic = image);
        UiParts.Label(UiParts.Stretch("txtLabel", obj.Transform), text, 60f);
        return obj;
    }
}
