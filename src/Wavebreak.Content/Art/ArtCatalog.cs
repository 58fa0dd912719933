using System.Numerics;
using SkiaSharp;

namespace Wavebreak.Content;

/// <summary>
/// The full list of sprites and frame animations. Building it only collects drawing functions, so the
/// animation data is available without painting a pixel.
/// </summary>
internal sealed class ArtCatalog
{
    public List<ArtPiece> Pieces { get; } = [];

    public List<ArtAnimation> Animations { get; } = [];

    public static ArtCatalog Build()
    {
        var catalog = new ArtCatalog();
        CharacterArt.AddTo(catalog);
        EnemyArt.AddTo(catalog);
        WeaponArt.AddTo(catalog);
        ItemArt.AddTo(catalog);
        SkillArt.AddTo(catalog);
        EffectArt.AddTo(catalog);
        ArenaArt.AddTo(catalog);
        UiArt.AddTo(catalog);
        LobbyArt.AddTo(catalog);
        MenuArt.AddTo(catalog);
        StoreArt.AddTo(catalog);
        MetaArt.AddTo(catalog);
        return catalog;
    }

    public void Add(ArtPiece piece) => Pieces.Add(piece);

    /// <summary>
    /// Adds frames named <paramref name="prefix"/>_k and the animation that plays them.
    /// </summary>
    public void AddFrames(
        string owner,
        string state,
        string prefix,
        int count,
        float framesPerSecond,
        bool loop,
        int size,
        Vector2 pivot,
        Action<SKCanvas, int> drawFrame,
        bool rim = false)
    {
        var names = new string[count];
        for (var k = 0; k < count; k++)
        {
            var frame = k;
            names[k] = $"{prefix}_{k}";
            Pieces.Add(new ArtPiece(names[k], size, size, c => drawFrame(c, frame)) { Pivot = pivot, Rim = rim });
        }

        Animations.Add(new ArtAnimation(owner, state, names, framesPerSecond, loop));
    }
}
