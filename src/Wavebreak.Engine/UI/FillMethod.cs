/*
 * Selects a fill's axis; a field left unset is Horizontal, being 0.
 */
namespace Wavebreak.Engine;

public enum FillMethod
{
    Horizontal = 0,
    Vertical = 1,
}
