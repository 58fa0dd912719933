namespace Wavebreak.Content;

/// <summary>Every frame animation the art draws, known without drawing anything.</summary>
internal static class ArtAnimations
{
    private static readonly Lazy<IReadOnlyList<ArtAnimation>> List = new(() => ArtCatalog.Build().Animations);

    public static IReadOnlyList<ArtAnimation> All => List.Value;

    public static IEnumerable<ArtAnimation> For(string owner) =>
        All.Where(a => string.Equals(a.Owner, owner, StringComparison.Ordinal));
}
