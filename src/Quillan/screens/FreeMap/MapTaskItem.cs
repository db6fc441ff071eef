using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>A row of the treasure-map list: the map's banner, icon, name, difficulty and, but for kind 1, how many are held.</summary>
public sealed class MapTaskItem : WindowItem
{
    const int LevelFormat = 31;
    const int EnterAtOnce = 1;

    Label _name = null!;
    Label _level = null!;
    Image _icon = null!;
    Image _background = null!;
    Node _regional = null!;
    Label _quantity = null!;
    Node _deleteBtn = null!;
    Node _itemClick = null!;

    /// <summary>The dungeon of the map the row shows.</summary>
    public int MapId { get; set; }

    public override void OnInit()
    {
        _itemClick = Node.Child("Item");
        _name = _itemClick.Get<Label>("Treasure_Name");
        _level = _itemClick.Get<Label>("Treasure_Lv");
        _icon = _itemClick.Get<Image>("TreasureMap_Icon");
        _background = _itemClick.Get<Image>("BackGround");
        _regional = _itemClick.Child("Regional");
        _quantity = _itemClick.Get<Label>("Regional/Quantity/Quantity_Number");
        _deleteBtn = _itemClick.Child("Regional/Delete");
        _deleteBtn.Active = false;
    }

    public string Name
    {
        get => _name.Text;
        set => _name.Text = value;
    }

    public int Level
    {
        set =>
            _level.Text = string.Format(
                CultureInfo.InvariantCulture,
                Localization.GetText(LevelFormat),
                value.ToString(CultureInfo.InvariantCulture)
            );
    }

    public string LevelText => _level.Text;

    public Sprite? Icon
    {
        set
        {
            _icon.Sprite = value;
            _icon.SetNativeSize();
        }
    }

    public Sprite? BackGround
    {
        get => _background.Sprite;
        set => _background.Sprite = value;
    }

    public string Count
    {
        get => _quantity.Text;
        set => _quantity.Text = value;
    }

    public Node DeleteBtn => _deleteBtn;

    public Node ItemClick => _itemClick;

    /// <summary>The count shows for every map kind but 1, whose maps are not used up.</summary>
    public void SetType(int type) => _regional.Active = type != EnterAtOnce;

    public bool CountShown => _regional.Active;
}
