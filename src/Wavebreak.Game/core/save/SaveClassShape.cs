namespace Wavebreak.Game;

/// <summary>
/// A class as the save file declares it. System classes (the generic list) carry no library id; game
/// classes point at the game's library record.
/// </summary>
internal sealed record SaveClassShape(string Name, bool IsSystem, SaveMember[] Members)
{
    public const string GameNamespace = "Wavebreak.Game.";

    public static readonly string GameLibrary = typeof(DataManager).Assembly.FullName!;

    public static string GameType<T>() => typeof(T).FullName!;

    public static string ListOf<T>() => $"System.Collections.Generic.List`1[[{typeof(T).FullName}, {GameLibrary}]]";

    public static SaveClassShape Enum<T>() where T : struct, System.Enum =>
        new(GameType<T>(), false, [SaveMember.Int32("value__")]);

    /// <summary>The three members the runtime's list serializes: its backing array, count and change counter.</summary>
    public static SaveClassShape List<T>() =>
        new(ListOf<T>(), true, [SaveMember.GameClass("_items", GameType<T>() + "[]"), SaveMember.Int32("_size"), SaveMember.Int32("_version")]);
}
