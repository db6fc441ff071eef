using System.Collections.Generic;
using System.Linq;

namespace Quillan;

public sealed partial class HomeManager
{
    /// <summary>The bag stacks the feeding page holds chosen for practice, in bag order.</summary>
    public List<ItemBase> SeeInitAllItems() => ItemManager.Instance.SeePageList.Cast<ItemBase>().ToList();

    /// <summary>The bag stacks the feeding page holds chosen for intimacy, in bag order.</summary>
    public List<ItemBase> ArtificeInitAllItems() => ItemManager.Instance.ArtificePageList.Cast<ItemBase>().ToList();

    /// <summary>Both chosen lists, practice stacks first.</summary>
    public List<ItemBase> SeeArtificeAllItems() => [.. SeeInitAllItems(), .. ArtificeInitAllItems()];
}
