using System.Numerics;

namespace Quillan.Engine;

/// <summary>Sizes its node to what it holds: the preferred size of its label, or the content of its layout group.</summary>
public sealed class SizeFitter : Component, ILayoutDriver
{
    bool width;
    bool height;

    public bool Width
    {
        get => width;
        set => Set(ref width, value);
    }

    public bool Height
    {
        get => height;
        set => Set(ref height, value);
    }

    bool ILayoutDriver.Queued { get; set; }

    void ILayoutDriver.Apply()
    {
        if (Node.Find<LayoutGroup>() is { IsActiveAndEnabled: true } group)
            group.ApplyNow();
        else if (Node.Find<Label>() is { } label)
            FitLabel(label);
    }

    /// <summary>Width first, so that a wrapped label's height is measured at its new width.</summary>
    void FitLabel(Label label)
    {
        if (width)
            FitTo(new Vector2(label.PreferredWidth, Node.Size.Y));
        if (height)
            FitTo(new Vector2(Node.Size.X, label.PreferredHeight));
    }

    internal void FitTo(Vector2 content)
    {
        if (!IsActiveAndEnabled)
            return;
        var size = Node.Size;
        var fitted = new Vector2(width ? content.X : size.X, height ? content.Y : size.Y);
        if (fitted != size)
            Node.Size = fitted;
    }

    void Set(ref bool field, bool value)
    {
        if (field == value)
            return;
        field = value;
        if (NodeOrNull is not null)
            Layout.MarkDirty(this);
    }

    protected override void OnEnable() => Layout.Register(this);

    protected override void OnDisable() => Layout.Unregister(this);
}
