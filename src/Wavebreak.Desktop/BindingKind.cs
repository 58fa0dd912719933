/*
 * Tags a binding as Key or Pad; Key is the default value.
 */
namespace Wavebreak.Desktop;

public enum BindingKind
{
    Key = 0,
    Pad = 1,
}
