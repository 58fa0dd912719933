using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Labels a screen may or may not have built: each is filled when it is there.</summary>
public static class TextSlots
{
    public static void Fill(Text? text, string content)
    {
        if (text != null)
        {
            text.Content = content;
        }
    }

    /// <summary>The label at <paramref name="path"/> under <paramref name="from"/>, when there is one.</summary>
    public static void Fill(Transform? from, string path, string content) =>
        Fill(from?.Find(path)?.SceneObject.GetComponent<Text>(), content);
}
