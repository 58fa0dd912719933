namespace Wavebreak.Content;

/// <summary>
/// A frame animation of one animated thing: <paramref name="Owner"/> names the thing (the controller it
/// belongs to, such as "Enemy_04" or "FX_Boom_01"), <paramref name="State"/> the state it plays in.
/// </summary>
internal sealed record ArtAnimation(
    string Owner,
    string State,
    IReadOnlyList<string> Frames,
    float FramesPerSecond,
    bool Loop)
{
    public float Length => Frames.Count / FramesPerSecond;
}
