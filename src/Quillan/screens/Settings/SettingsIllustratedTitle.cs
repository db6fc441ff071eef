using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>The title row of a bestiary group, with its element, or of a codex suit with the suit's level.</summary>
public sealed class SettingsIllustratedTitle : WindowItem
{
    public const string ElementSprite = "ui_common_icon_attribute_0";
    public const int LevelText = 74;
    const int LastElementGroup = 5;

    Label monsterKind = null!;
    Image kindIcon = null!;

    /// <summary>The title's words.</summary>
    public string Text => monsterKind.Text;

    public override void OnInit()
    {
        monsterKind = Node.Get<Label>("Title/Text");
        kindIcon = Node.Get<Image>("Title/Image");
    }

    /// <summary>The title of bestiary group <paramref name="kind"/> (1 to 7); the five element groups show their element.</summary>
    public void ShowMonster(int kind)
    {
        Localization.SetFont(monsterKind);
        Localization.SetUIText(monsterKind, SettingsRules.FirstGroupText + kind - 1);
        kindIcon.Node.Active = kind <= LastElementGroup;
        kindIcon.Sprite = UiSprites.Get(UiSprites.Common, ElementSprite + kind.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The title of a codex suit: its name, then the level word and the suit's level.</summary>
    public void ShowEquipt(int suit)
    {
        kindIcon.Node.Active = false;
        var row = ConfigPool.Instance.GetConfig<SuitConfig>(suit);
        monsterKind.Text = row is null
            ? ""
            : Localization.GetText(row.SuitNameId) + Localization.GetText(LevelText) + row.SuitLv.ToString(CultureInfo.InvariantCulture);
        Localization.SetFont(monsterKind);
    }
}
