using Quillan.Engine;

namespace Quillan;

/// <summary>The skill screen, whose bar a skill dragged from its list lands on.</summary>
public interface ISkillBarScreen
{
    /// <summary>Puts the skill into place <paramref name="pos"/> of the bar being edited.</summary>
    void SkillToEquip(int id, int pos);
}

/// <summary>The partner screen: the partner it shows and its team page.</summary>
public interface IPartnerScreen
{
    int curFriendType { get; }

    IPartnerTeam? teamPage { get; }
}

/// <summary>The partner team page, which takes partner cards into its team and support places.</summary>
public interface IPartnerTeam
{
    void TeamToEquip(int id, int pos);

    void TeamToSupport(int id);
}

/// <summary>The synthesis screen; its type is 1 while the equipment synthesis tab is shown.</summary>
public interface ISynthesisScreen
{
    int synthesisType { get; }
}

/// <summary>A cell's own widget, other than the item slot, that dresses the copy that follows the pointer.</summary>
public interface IDragCard
{
    /// <summary>Shows on <paramref name="copy"/>, a fresh copy of the cell's object, what the cell shows.</summary>
    void FillDragCopy(Node copy);
}

/// <summary>A partner card: the partner row it shows.</summary>
public interface IPartnerCard : IDragCard
{
    int PartnerId { get; }
}

/// <summary>A place of the arena line-up: its position, and the end of its drag.</summary>
public interface IMonsterLineupSlot : IDragCard
{
    int curPos { get; }

    void EndDrag();
}

/// <summary>A good of a shop; it is the argument of the buying events.</summary>
public interface IShopGood : IDragCard;
