namespace Wavebreak.Game;

/// <summary>Anchor for reflection over the game's types.</summary>
internal static class GameAssembly
{
    public static System.Reflection.Assembly Assembly => typeof(GameAssembly).Assembly;
}
