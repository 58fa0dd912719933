using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Where the side panels go in a window, in the window canvas's units (the HUD's), origin bottom-left.</summary>
public readonly record struct SidePanelPlacement(bool Shown, Rect Left, Rect Right);
