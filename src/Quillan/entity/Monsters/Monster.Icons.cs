using System;
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public sealed partial class Monster : MapEventBase
{
    /// <summary>World units between the centres of two buff icons in the row over the monster.</summary>
    const float IconSpacing = 0.5f;

    /// <summary>Shows an icon for a buff over the monster, once per buff id, the right way round whichever way it faces.</summary>
    public override void AddBuffIcon(BuffData buffData)
    {
        if (!entity.IsAlive() || BuffHolder() is not { } holder)
            return;
        if (!listBuffIds.Contains(buffData.configID) && holder.Children.Count > 0)
        {
            var template = ResourcesManager.Instance.GetResource<Node>(BuffItem.TemplateName, WidgetFolder, eResourcesType.Fight);
            if (template is not null)
            {
                var icon = template.Clone(holder.Children[0]).Get<BuffItem>();
                icon.SetBuff(buffData, this);
                var skeleton = monsterObj?.Scale ?? Vector2.One;
                icon.Node.Scale = new Vector2(1 / skeleton.X, 1 / skeleton.Y);
                listBuffItem.Add(icon);
                listBuffIds.Add(buffData.configID);
            }
        }
        var east = direction == Direction.East;
        holder.Scale = new Vector2(east ? -1 : 1, 1);
        for (var i = 0; i < listBuffItem.Count; i++)
        {
            listBuffItem[i].SetFlipX(east);
            listBuffItem[i].Node.Position = new Vector2((i - (listBuffItem.Count - 1) / 2f) * IconSpacing, 0);
        }
    }

    /// <summary>Plays an item's use on the monster: an animation, an effect and a sound, each only when named.</summary>
    public override void UseItemEffct(string animaName, string effectName, string soundName, Action? effectCallback, Action? animaCallBack)
    {
        if (!string.IsNullOrEmpty(animaName) && animation is { } rig)
        {
            rig.TimeScale = 1;
            rig.Play(animaName, loop: false, PoseTrack);
        }
        if (!string.IsNullOrEmpty(effectName))
            PlaceEffect(effectName);
        PlaySound(soundName);
    }

    /// <summary>The hero has reached the monster: the fight is prepared.</summary>
    public void OnClick(int x, int y)
    {
        if (GameApp.player is { } hero)
            FightingManager.Instance.PrepareFight(hero, this);
    }

    /// <summary>The holder of the icons, made on first use on the model and kept on its buff bone.</summary>
    Node? BuffHolder()
    {
        if (Slot_Buff.IsAlive())
            return Slot_Buff;
        if (
            !monsterObj.IsAlive()
            || ResourcesManager.Instance.GetResource<Node>(BuffSlotName, WidgetFolder, eResourcesType.Fight) is not { } template
        )
            return null;
        Slot_Buff = template.Clone(monsterObj);
        Slot_Buff.Scale = Vector2.One;
        var follower = Slot_Buff.GetOrAdd<BoneFollower>();
        follower.Rig = animation;
        follower.Bone = BuffSlotName;
        follower.FollowRotation = false;
        return Slot_Buff;
    }

    void DestroyBuffIcons()
    {
        foreach (var icon in listBuffItem.ToArray())
        {
            if (icon.IsAlive())
                icon.Node.Destroy();
        }
        listBuffItem.Clear();
        listBuffIds.Clear();
    }
}
