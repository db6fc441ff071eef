/*
 * Keeps only a row's id, taken from the line's first cell.
 */
namespace Quillan;

/// <summary>A recharge bonus row.</summary>
public sealed class ChargeBonusConfig : Config
{
    public ChargeBonusConfig() { }

    public ChargeBonusConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
    }
}
