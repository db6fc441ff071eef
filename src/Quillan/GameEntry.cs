using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>Where a host program hands its freshly made host to the game.</summary>
public static class GameEntry
{
    const string Backdrop = "Kit/title_backdrop";
    const string Logo = "Kit/logo";

    /// <summary>Builds the first screen under the host: a title card until the game's own boot takes this over.</summary>
    public static void Start(Host host)
    {
        var root = new Node("TitleCanvas");
        root.Add<Canvas>();
        var backdrop = new Node("Backdrop", root);
        backdrop.SetAnchors(Vector2.Zero, Vector2.One);
        backdrop.SizeDelta = Vector2.Zero;
        var back = backdrop.Add<Image>();
        back.Color = Color.Named("night");
        if (Assets.Sprite(Backdrop) is { } picture)
        {
            back.Sprite = picture;
            back.Color = Color.White;
        }
        var logo = new Node("Logo", root) { AnchoredPosition = new Vector2(0, 300) };
        if (Assets.Sprite(Logo) is { } drawn)
        {
            var image = logo.Add<Image>();
            image.Sprite = drawn;
            image.SetNativeSize();
        }
        else
        {
            Text(logo, GameInfo.Title, 96, "candle", bold: true);
        }
        Text(
            new Node("Tagline", root) { AnchoredPosition = new Vector2(0, -420) },
            "A candle-lit dungeon awaits",
            32,
            "parchment",
            bold: false
        );
    }

    static void Text(Node node, string text, float size, string color, bool bold)
    {
        node.Size = new Vector2(680, size * 1.5f);
        var label = node.Add<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Bold = bold;
        label.Align = Align.Center;
        label.Outline = true;
        label.OutlineColor = Color.Named("night");
        label.Color = Color.Named(color);
    }
}
