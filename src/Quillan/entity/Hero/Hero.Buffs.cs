/*
 * Shows the hero's buff icons as a centred row on a holder that follows a bone of the current
 * view. AddBuffIcon makes the holder when none is alive, adds an icon unless the buff's configID
 * already has one, then mirrors and spaces the whole row again. The icon and id lists grow
 * together, and ClearAllBuff empties both along with the trap icons but keeps the holder.
 */
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public abstract partial class Hero
{
    private protected const string BuffHolderName = "Slot_Buff";

    /// <summary>World units between the centres of two buff icons in the row over the hero.</summary>
    private protected const float IconSpacing = 0.5f;

    /// <summary>Shows an icon for the buff over the hero's head, once per buff row, mirrored with the facing.</summary>
    public override void AddBuffIcon(BuffData buffData)
    {
        if (playerAnimation == null)
            return;
        if (!Slot_Buff.IsAlive())
            MakeBuffHolder();
        // MakeBuffHolder leaves the field as it was when the template is missing, so the holder is
        // checked again.
        if (!Slot_Buff.IsAlive())
            return;
        if (!listBuffIds.Contains(buffData.configID) && Slot_Buff!.Children.Count > 0 && BuffTemplate() is { } template)
        {
            var icon = template.Clone(Slot_Buff.Children[0]).GetOrAdd<BuffItem>();
            icon.SetBuff(buffData, this);
            var viewScale = playerAnimation.Node.Scale;
            // Cancels the scale inherited from the rig's node: at a view scale of 2 the icon gets
            // 0.5.
            icon.Node.Scale = new Vector2(1 / viewScale.X, 1 / viewScale.Y);
            listBuffItem.Add(icon);
            listBuffIds.Add(buffData.configID);
        }
        var east = playerDirection == Direction.East;
        Slot_Buff!.Scale = new Vector2(east ? -1 : 1, 1);
        for (var i = 0; i < listBuffItem.Count; i++)
        {
            if (!listBuffItem[i].IsAlive())
                continue;
            listBuffItem[i].SetFlipX(east);
            // Centres the row on the holder: three icons sit at -0.5, 0 and 0.5, two at -0.25 and
            // 0.25. A destroyed icon still takes up its place.
            listBuffItem[i].Node.Position = new Vector2((i - (listBuffItem.Count - 1) / 2f) * IconSpacing, 0);
        }
    }

    private protected static Node? BuffTemplate() =>
        ResourcesManager.Instance.GetResource<Node>(BuffItem.TemplateName, UiWidgetFolder, eResourcesType.Fight);

    private protected void MakeBuffHolder()
    {
        if (ResourcesManager.Instance.GetResource<Node>(BuffHolderName, UiWidgetFolder, eResourcesType.Fight) is not { } template)
            return;
        Slot_Buff = template.Clone(playerAnimation!.Node);
        var follower = Slot_Buff.GetOrAdd<BoneFollower>();
        follower.Rig = playerAnimation;
        follower.Bone = BuffHolderName;
        follower.FollowRotation = false;
        Slot_Buff.Scale = Vector2.One;
    }

    /// <summary>Removes every buff and trap-buff icon; the map scene calls it when a run ends.</summary>
    public void ClearAllBuff()
    {
        foreach (var icon in listBuffItem)
        {
            if (icon.IsAlive())
                icon.Node.Destroy();
        }
        foreach (var icon in listTrapBuffItem)
        {
            if (icon.IsAlive())
                icon.Node.Destroy();
        }
        listBuffItem.Clear();
        listTrapBuffItem.Clear();
        // Without this, a buff shown before would get no icon when applied again.
        listBuffIds.Clear();
    }
}
