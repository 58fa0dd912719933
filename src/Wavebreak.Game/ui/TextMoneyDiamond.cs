/*
 * Feeds the profile's diamond count through the compact format of TextMoney.
 */
namespace Wavebreak.Game;

public class TextMoneyDiamond : TextMoney
{
    protected override string SetStringContent() => TransferNumberToK(GetMoney(ItemCode.DiamondOre));
}
