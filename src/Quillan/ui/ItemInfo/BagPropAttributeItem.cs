using Quillan.Engine;

namespace Quillan;

/// <summary>One row of an item panel: a name and a value, shown or hidden together.</summary>
public sealed class BagPropAttributeItem : WindowItem
{
    Label _name = null!;
    Label _value = null!;

    /// <summary>Left to the row's owner; the panels draw no icon of their own.</summary>
    public Node? icon { get; private set; }

    public override void OnInit()
    {
        _name = Node.Get<Label>("Text");
        _value = Node.Get<Label>("Value");
        icon = Node.Find("Icon");
        Localization.SetFont(_name);
        Localization.SetFont(_value);
    }

    public string AttributeName
    {
        set => _name.Text = value;
    }

    public string AttributeValue
    {
        set => _value.Text = value;
    }

    /// <summary>Reads back what the row shows.</summary>
    public string ShownName => _name.Text;

    public string ShownValue => _value.Text;

    public bool Shown => Node.Active;

    public void SetChildActive(bool shown) => Node.Active = shown;
}
