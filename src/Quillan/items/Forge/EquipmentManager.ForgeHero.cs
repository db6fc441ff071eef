namespace Quillan;

public sealed partial class EquipmentManager
{
    const int LastHeroType = 8;
    const int LastOtherType = 10;

    // A worn hero piece leaves the hero's block before the forge changes it, and comes back after, so that the old numbers
    // are taken off and the new ones put on; the hero is then rebuilt.
    static Player? WornBy(Equipment piece) => piece.wearState ? GameApp.player : null;

    static void TakeOffHero(Equipment piece, bool restoreAlways)
    {
        if (WornBy(piece) is not { } hero)
            return;
        var heroPiece = piece.equipmentConfig.Type <= LastHeroType;
        if (restoreAlways || heroPiece)
            AttributeHelp.CopyAttribute(ref hero.attribute, hero.CacheAttribute);
        if (heroPiece)
            hero.RemoveEquipmentAttribute(piece);
    }

    static void PutBackOnHero(Equipment piece)
    {
        if (WornBy(piece) is not { } hero)
            return;
        if (piece.equipmentConfig.Type <= LastHeroType)
            hero.AddEquipmentAttribute(piece);
        hero.ReBuildAttribute(!PlayerManager.Instance.InMapScene);
    }

    // Strengthening a worn partner, monster or magic piece changes the hero only through its partners.
    static void StrengthenedOnHero(Equipment piece)
    {
        if (WornBy(piece) is not { } hero)
            return;
        var type = piece.equipmentConfig.Type;
        if (type <= LastHeroType)
        {
            hero.AddEquipmentAttribute(piece);
            hero.ReBuildAttribute(!PlayerManager.Instance.InMapScene);
        }
        else if (type > LastOtherType)
        {
            hero.ChangeSkillOrSupPart(!PlayerManager.Instance.InMapScene);
        }
    }
}
