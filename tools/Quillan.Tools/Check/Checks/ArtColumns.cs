using Quillan.Pack.Tables;

namespace Quillan.Tools.Check.Checks;

/// <summary>
/// Every picture, model, effect and clip that a table row names exists where the game looks for it: monsters' figures,
/// portraits, hit effects and voices, the hero's and partners' models, items', equipment's and skills' icons (an item's
/// icon group follows its type), weapon and artifact models, box and coffin pictures, and the floors' music.
/// Cells that are empty or "0" name nothing; list cells are checked piece by piece.
/// </summary>
public sealed class ArtColumns : IContentCheck
{
    const string None = "0";
    const string Effect = "Art/Effect/";
    const string Music = "Music/";

    /// <summary>
    /// A column that names resources: the kind, and how a cell (with its row's other cells, for groups that follow a type)
    /// becomes a path; null when that row's cell names something of another kind.
    /// </summary>
    sealed record Reference(string Table, string Column, ResourceKind Kind, Func<Func<string, string>, string, string?> PathOf)
    {
        public static Reference Of(string table, string column, ResourceKind kind, string folder) =>
            new(table, column, kind, (_, value) => folder + value);
    }

    static readonly Reference[] References =
    [
        Reference.Of("MonsterConfig", "ResName", ResourceKind.Template, "Art/Monster/"),
        Reference.Of("MonsterConfig", "Icon", ResourceKind.Sprite, "Settings/"),
        Reference.Of("MonsterConfig", "HitEffect", ResourceKind.Template, Effect),
        Reference.Of("MonsterConfig", "HitSound", ResourceKind.Audio, Music),
        Reference.Of("MonsterConfig", "AttackSound", ResourceKind.Audio, Music),
        Reference.Of("MonsterConfig", "DeadSound", ResourceKind.Audio, Music),
        Reference.Of("DominateConfig", "Icon", ResourceKind.Sprite, "Settings/"),
        Reference.Of("DominateConfig", "ResName", ResourceKind.Template, "Art/Monster/"),
        Reference.Of("DominateConfig", "HitEffect", ResourceKind.Template, Effect),
        Reference.Of("DominateConfig", "HitSound", ResourceKind.Audio, Music),
        Reference.Of("DominateConfig", "AttackSound", ResourceKind.Audio, Music),
        Reference.Of("DominateConfig", "DeadSound", ResourceKind.Audio, Music),
        Reference.Of("PlayerConfig", "ModelName", ResourceKind.Template, "Art/Char/"),
        Reference.Of("PlayerConfig", "FxTorch", ResourceKind.Template, "Art/Weapon/"),
        Reference.Of("PlayerConfig", "AttackEffect", ResourceKind.Template, Effect),
        Reference.Of("PlayerConfig", "AttackHit", ResourceKind.Template, Effect),
        Reference.Of("PlayerConfig", "AttackSound", ResourceKind.Audio, Music),
        Reference.Of("FriendattributeConfig", "ResName", ResourceKind.Sprite, "Prop/"),
        Reference.Of("FriendattributeConfig", "ModelName", ResourceKind.Template, "Art/Char/"),
        Reference.Of("FriendattributeConfig", "HitEffect", ResourceKind.Template, Effect),
        Reference.Of("FriendattributeConfig", "HitSound", ResourceKind.Audio, Music),
        Reference.Of("FriendattributeConfig", "AttackSound", ResourceKind.Audio, Music),
        Reference.Of("EquipmentConfig", "Icon", ResourceKind.Sprite, "Equipment/"),
        Reference.Of("EquipmentConfig", "Model", ResourceKind.Template, "Art/Weapon/"),
        new("ItemConfig", "Icon", ResourceKind.Sprite, (cell, value) => ItemIconGroup(cell("Type")) + "/" + value),
        new(
            "ItemConfig",
            "MapBanner",
            ResourceKind.Template,
            (cell, value) => BannerFolder(cell("Type")) is { } folder ? folder + value : null
        ),
        Reference.Of("ItemConfig", "UseEffect", ResourceKind.Template, Effect),
        Reference.Of("ItemConfig", "HitEffect", ResourceKind.Template, Effect),
        Reference.Of("ItemConfig", "UseSound", ResourceKind.Audio, Music),
        Reference.Of("SkillConfig", "Icon", ResourceKind.Sprite, "Common/"),
        Reference.Of("SkillConfig", "Effects", ResourceKind.Template, Effect),
        Reference.Of("SkillConfig", "HitEffects", ResourceKind.Template, Effect),
        Reference.Of("SkillConfig", "EffectsSound", ResourceKind.Audio, Music),
        Reference.Of("SkillConfig", "HitEffectsSound", ResourceKind.Audio, Music),
        new("BoxConfig", "ResName", ResourceKind.Sprite, (_, value) => StyleGroup(value) + "/" + value),
        Reference.Of("BoxConfig", "EffectName", ResourceKind.Template, Effect),
        new("CoffinConfig", "ResName", ResourceKind.Sprite, (_, value) => StyleGroup(value) + "/" + value),
        Reference.Of("CoffinConfig", "EffectName", ResourceKind.Template, Effect),
        Reference.Of("CoffinConfig", "ExplodeName", ResourceKind.Template, Effect),
        Reference.Of("MapConfig", "BGM_resource", ResourceKind.Audio, Music),
        Reference.Of("Cycletasks", "BGM_resource", ResourceKind.Audio, Music),
        Reference.Of("ChallengeConfig", "BGM_resource", ResourceKind.Audio, Music),
        Reference.Of("BattlerGroupConfig", "Pic", ResourceKind.Sprite, "Common/"),
    ];

    public string Title => "pictures, models, effects and clips that table rows name exist";

    /// <summary>
    /// Gold, diamonds and tokens show from "Common", monster souls from "Settings", artifacts from "Equipment"; every other item,
    /// skins among them, from "Prop", where the item slots look.
    /// </summary>
    public static string ItemIconGroup(string type) =>
        type.Trim() switch
        {
            "10" or "11" or "35" => "Common",
            "31" => "Settings",
            "34" => "Equipment",
            _ => "Prop",
        };

    /// <summary>A skin's banner is a figure, an artifact's a weapon model; map items name a sprite, which is not a template.</summary>
    static string? BannerFolder(string type) =>
        type.Trim() switch
        {
            "33" => "Art/Char/",
            "34" => "Art/Weapon/",
            _ => null,
        };

    /// <summary>Box and coffin pictures live in the group of their region, which their name begins with: "mud_box_close" in "Mud".</summary>
    static string StyleGroup(string sprite)
    {
        var style = sprite.Split('_')[0];
        return style.Length == 0 ? sprite : char.ToUpperInvariant(style[0]) + style[1..];
    }

    public void Run(ContentIndex content, CheckReport report)
    {
        foreach (var reference in References)
            if (content.Table(reference.Table) is { } table)
                Check(content, report, table, reference);
    }

    static void Check(ContentIndex content, CheckReport report, Table table, Reference reference)
    {
        var column = table.ColumnIndex(reference.Column);
        if (column < 0)
        {
            report.Fault(table.Files[0].File, 2, 1, $"{reference.Table} has no column {reference.Column}");
            return;
        }
        foreach (var row in table.Rows)
        {
            string Cell(string name) => table.ColumnIndex(name) is var at and >= 0 && at < row.Cells.Count ? row.Cells[at] : "";
            foreach (var value in row.Cells[column].Split(';', '&').Select(piece => piece.Trim()))
            {
                if (value.Length == 0 || value == None)
                    continue;
                if (reference.PathOf(Cell, value) is { } path && !content.Has(reference.Kind, path))
                    report.Fault(
                        row.File,
                        row.Line,
                        1,
                        $"row {row.Id}: {reference.Column} names {reference.Kind} '{path}', which does not exist"
                    );
            }
        }
    }
}
