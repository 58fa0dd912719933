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
}
