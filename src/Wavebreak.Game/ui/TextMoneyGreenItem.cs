/*
 * Feeds the profile's green item count through TextMoney's compact format.
 */
namespace Wavebreak.Game;

public class TextMoneyGreenItem : TextMoney
{
    protected override string SetStringContent() => TransferNumberToK(GetMoney(ItemCode.GreenItemOre));
}
