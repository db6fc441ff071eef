using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>Where a host program hands its freshly made host to the game.</summary>
public static class GameEntry
{
    /// <summary>Builds the first screen under the host: a title card until the game's own boot takes this over.</summary>
    public static void Start(Host host)
    {
        var root = new Node("TitleCanvas");
        root.Add<Canvas>();
        var backdrop = Fill(new Node("Backdrop", root));
        backdrop.Add<Image>().Color = Color.Named("night");
        var rule = new Node("Rule", root) { AnchoredPosition = new Vector2(0, 130), Size = new Vector2(320, 4) };
        rule.Add<Image>().Color = Color.Named("brass");
        Text(root, "Title", GameInfo.Title, new Vector2(0, 200), 96, "candle", bold: true);
        Text(root, "Tagline", "A candle-lit dungeon awaits", new Vector2(0, 80), 32, "parchment", bold: false);
    }

    static Node Fill(Node node)
    {
        node.SetAnchors(Vector2.Zero, Vector2.One);
        node.SizeDelta = Vector2.Zero;
        return node;
    }

    static void Text(Node parent, string name, string text, Vector2 position, float size, string color, bool bold)
    {
        var node = new Node(name, parent) { AnchoredPosition = position, Size = new Vector2(680, size * 1.5f) };
        var label = node.Add<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Bold = bold;
        label.Align = Align.Center;
        label.Color = Color.Named(color);
    }
}
