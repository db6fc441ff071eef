using Microsoft.Xna.Framework.Graphics;

namespace Quillan.Desktop;

/// <summary>What the renderer keeps in a texture's handle: the picture, premultiplied, and its grey copy once one is asked for.</summary>
sealed class DeviceTexture(Texture2D picture)
{
    public Texture2D Picture { get; } = picture;
    public Texture2D? Grey { get; set; }
}
