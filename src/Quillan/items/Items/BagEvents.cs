namespace Quillan;

/// <summary>Events of the bag's contents. Each text equals its field's name.</summary>
public static class BagEvents
{
    public const string OnAddItem = "OnAddItem";
    public const string OnRemoveItem = "OnRemoveItem";

    /// <summary>Sender: the stack or piece whose count, flags or wear changed.</summary>
    public const string OnUpdateItem = "OnUpdateItem";

    public const string OnUpdateAttribute = "OnUpdateAttribute";
    public const string OnAddMapItem = "OnAddMapItem";
    public const string OnRemoveMapItem = "OnRemoveMapItem";
    public const string OnSelectItem = "OnSelectItem";
}
