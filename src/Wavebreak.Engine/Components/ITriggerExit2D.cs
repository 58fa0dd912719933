namespace Wavebreak.Engine;

/// <summary>
/// Opt-in hook: only behaviours that implement it are called. It runs only on an enabled behaviour of an
/// object active in the hierarchy, after the behaviour's Start.
/// </summary>
internal interface ITriggerExit2D
{
    void OnTriggerExit2D(Collider2D other);
}
