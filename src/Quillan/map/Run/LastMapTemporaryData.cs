using System.Collections.Generic;

namespace Quillan;

/// <summary>
/// One floor of a saved run, with the run-wide values that every floor's record repeats. The saved-floor builder reads
/// the grid and the object lists; the run manager restores the rest.
/// </summary>
public sealed class LastMapTemporaryData
{
    public int mapID;
    public int Width;
    public int Height;
    public int MapStyle;

    /// <summary>The hero's HP; kept in 64 bits as the hero holds it.</summary>
    public long Hp;

    public int Mp;
    public int WalkCount;

    /// <summary>"ID", "X", "Y", "Open" (1 while closed) per box.</summary>
    public List<Dictionary<string, int>> listBox = [];

    /// <summary>"ID", "X1", "Y1", "X2", "Y2", "Tile" (0 horizontal, 1 vertical), "Open" per coffin.</summary>
    public List<Dictionary<string, int>> listCoffin = [];

    /// <summary>"ID", "X", "Y" per monster.</summary>
    public List<Dictionary<string, int>> listMonster = [];

    /// <summary>"ID" (the kind), "X", "Y" per armed trap.</summary>
    public List<Dictionary<string, int>> listTrap = [];

    /// <summary>"ID" (the kind), "X", "Y", "Open" (1 while closed) per switch or step.</summary>
    public List<Dictionary<string, int>> listMechanism = [];

    public Tile[,] mapGrid = new Tile[0, 0];
    public int[,] mapRegion = new int[0, 0];

    /// <summary>The fog with its border area, (Width + 10) × (Height + 10); all hidden when the save had none.</summary>
    public int[,] mapExplore = new int[0, 0];

    public int ExpAddRotio;
    public int GoldAddRatio;
    public int OpenCoffinAddItemratio;
    public int Box1Add;
    public int Box2Add;
    public int Box3Add;
    public int Box4Add;
    public int DifficultAdd;
    public int monsterNumAdd;
    public int coffinAdd;
    public int mapRangeAdd;

    _Int _resurgence;
    _Int _expdrop;
    _Int _sarvodrop;
    _Int _yaohundrop;
    _Int _EquipDrop;
    _Int _itemdrop;
    _Int _golddrop;

    public bool SuperMonster;
    public int SettlementExp;
    public int SettlementGold;

    /// <summary>Shared by every record of one load.</summary>
    public Dictionary<int, int> listSettlementItem = [];

    /// <summary>Shared by every record of one load.</summary>
    public List<long> listSettlementEquip = [];

    public int Resurgence
    {
        get => _resurgence.Value;
        set => _resurgence.Value = value;
    }

    public int ExpDrop
    {
        get => _expdrop.Value;
        set => _expdrop.Value = value;
    }

    public int SarVoDrop
    {
        get => _sarvodrop.Value;
        set => _sarvodrop.Value = value;
    }

    public int YaoHunDrop
    {
        get => _yaohundrop.Value;
        set => _yaohundrop.Value = value;
    }

    public int EquipDrop
    {
        get => _EquipDrop.Value;
        set => _EquipDrop.Value = value;
    }

    public int ItemDrop
    {
        get => _itemdrop.Value;
        set => _itemdrop.Value = value;
    }

    public int GoldDrop
    {
        get => _golddrop.Value;
        set => _golddrop.Value = value;
    }
}
