using System.Linq;

namespace Quillan;

partial class YuyaoPage
{
    /// <summary>The arena record keeps this many of a piece's extra attributes.</summary>
    public const int ExtraPlaces = 3;

    /// <summary>
    /// The buttons put a tapped piece on the monster, or, while it wears one, swap it for the tapped piece and take it off.
    /// A locked monster is covered.
    /// </summary>
    public void UpgradeEquip(MonsterInfo? monster)
    {
        if (monster is null)
            return;
        Cover(!monster.lockState);
        var worn = PVPDataManager.Instance.GetMonsterEquipData(monster.id);
        if (worn is { EquipId1: > 0 })
        {
            practiceButton.OnClick.Set(() => Swap(monster, worn));
            allSelectButton.OnClick.Set(() => TakeOff(monster, worn));
        }
        else
        {
            allSelectButton.OnClick.Clear();
            practiceButton.OnClick.Set(() => PutOn(monster));
        }
    }

    bool HasFreePiece => curEquip is { wearState: false };

    void PutOn(MonsterInfo monster)
    {
        PlayButton();
        if (!HasFreePiece)
            return;
        var piece = curEquip!;
        piece.SetWearState(true);
        EquipmentManager.Instance.WriteData(false);
        var record = new MonsterEquipData { Id = monster.id };
        Describe(record, monster, piece);
        Wear(monster, record);
    }

    void Swap(MonsterInfo monster, MonsterEquipData record)
    {
        PlayButton();
        if (!HasFreePiece)
            return;
        var piece = curEquip!;
        EquipmentManager.Instance.GetEquitment(record.EquipId1)?.SetWearState(false);
        piece.SetWearState(true);
        EquipmentManager.Instance.WriteData(false);
        Describe(record, monster, piece);
        Wear(monster, record);
    }

    void TakeOff(MonsterInfo monster, MonsterEquipData record)
    {
        PlayButton();
        if (EquipmentManager.Instance.GetEquitment(record.EquipId1) is { } piece)
        {
            piece.SetWearState(false);
            EquipmentManager.Instance.WriteData(false);
        }
        record.Level = monster.monsterLevel;
        record.StrengthLv = 0;
        record.EquipId1 = 0;
        record.EquipCSVId1 = 0;
        for (var place = 1; place <= ExtraPlaces; place++)
            record.SetExtraAdd(place, null);
        Wear(monster, record);
    }

    /// <summary>The arena record names the piece: its level, strengthening, ids and first three extra attributes.</summary>
    static void Describe(MonsterEquipData record, MonsterInfo monster, Equipment piece)
    {
        record.Level = monster.monsterLevel;
        record.StrengthLv = piece.strengthenLevel;
        record.EquipId1 = unchecked((int)piece.id);
        record.EquipCSVId1 = piece.configID;
        for (var place = 1; place <= ExtraPlaces; place++)
            record.SetExtraAdd(place, piece.addAttribute.ElementAtOrDefault(place - 1));
    }

    /// <summary>Stores the record in the line-up (its power follows), then shows the battle view and binds the buttons again.</summary>
    void Wear(MonsterInfo monster, MonsterEquipData record)
    {
        PVPDataManager.Instance.ChangeMonsterData(record);
        curEquip = null;
        ShowContent();
        Host?.ShowMonsterFightAttri();
        UpgradeEquip(monster);
    }
}
