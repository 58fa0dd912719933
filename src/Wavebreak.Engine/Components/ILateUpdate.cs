namespace Wavebreak.Engine;

/// <summary>
/// Opt-in hook: only behaviours that implement it are called. It runs only on an enabled behaviour of an
/// object active in the hierarchy, after the behaviour's Start.
/// </summary>
public interface ILateUpdate
{
    void LateUpdate();
}
