using Wavebreak.Game;

namespace Wavebreak;

/// <summary>One level a backpack piece could buy now: its price, the currency it is paid in, and whether the purse covers it.</summary>
internal sealed record UpgradeOption(BackPackEquipment Piece, bool Worn, int Price, ItemCode Currency, bool Affordable);
