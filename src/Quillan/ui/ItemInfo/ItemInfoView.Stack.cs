using Quillan.Engine;

namespace Quillan;

partial class ItemInfoView
{
    public const int TypeGold = 11;
    public const int ItemCategoryBase = 657;

    /// <summary>Draws an item stack: the items' title, its name and description, the level it asks for and its category.</summary>
    public void SetPropAttribute(ItemProp stack)
    {
        var row = stack.configData;
        _name.Text = Localization.GetUIText(ItemTitleText);
        var (group, name) = StackIcon(row);
        SetSprite(_icon, group, name);
        _quality.Sprite = UiSprites.Get(UiSprites.Prop, ItemRule.GetQualityImageName(row.Quality));
        _desc.Text = "";
        _baseAttribute[0].Text = Localization.GetText(row.nameID);
        _baseAttribute[1].Text = "";
        _star.Text = BagManager.Star(row, HeroLevel);
        _star.Color = StarInk;
        // A stack has no level row: what the piece shown before wrote there goes.
        _baseAttribute[LevelRow].Text = "";
        _baseAttribute[LevelRow].Color = HeroLevel < row.UseLevel ? Red : LevelInk;
        foreach (var extra in _extraAttribute)
            extra.SetChildActive(false);
        _extraAttribute[0].SetChildActive(true);
        WriteRow(_extraAttribute[0], Localization.GetText(row.descID), "");
        _categoryText.Text = Localization.GetUIText(StackCategoryText(row.Type));
        FoldEmptyBaseRows();
    }

    /// <summary>The sprite group and name of a stack's icon.</summary>
    protected virtual (string Group, string Name) StackIcon(ItemConfig row) =>
        row.Type switch
        {
            BagItem.ArtifactType => (UiSprites.Equipment, row.Icon),
            TypeGold => (UiSprites.Common, UiSprites.Diamond),
            _ => (UiSprites.Prop, row.Icon),
        };

    /// <summary>The interface text of a stack's category.</summary>
    protected virtual int StackCategoryText(int type) =>
        type switch
        {
            28 => 865,
            26 => 1030,
            32 => 1031,
            30 => 947,
            33 => 1013,
            34 => 1012,
            36 => 1072,
            37 => 669,
            _ => ItemCategoryBase + type,
        };
}
