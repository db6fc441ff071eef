using System;
using System.Collections.Generic;

namespace Quillan;

public sealed partial class EquipmentManager
{
    /// <summary>
    /// Sells the listed pieces for their gold, then deletes them. A piece not held refuses the whole sale. The total is taken
    /// in 64 bits, so that a large sale cannot wrap before the hero's cap.
    /// </summary>
    public bool SellEquipment(List<long> equipments)
    {
        long gold = 0;
        foreach (var onlyID in equipments)
        {
            if (GetEquitment(onlyID) is not { } piece)
                return false;
            gold += piece.equipmentConfig.Sale;
        }
        GameApp.player?.ChangeGold((int)Math.Clamp(gold, 0, int.MaxValue), eChannelType.Sell);
        return DeleteEquipments(equipments);
    }
}
