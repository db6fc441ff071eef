namespace Quillan;

/// <summary>Names of the home's events: items placed on and taken off its artifice and see pages, and the redraw of its bag.</summary>
public static class HomeEvents
{
    public const string OnItemsToArtifice = "OnEquipmentToArtifice";
    public const string OnPageToSee = nameof(OnPageToSee);
    public const string OnContentItemUpdate = "OnContentEquipmentUpdate";
    public const string OnContentPageUpdate = nameof(OnContentPageUpdate);
    public const string OnHomeBagUpdate = nameof(OnHomeBagUpdate);
    public const string OnStoryButton = nameof(OnStoryButton);
}
