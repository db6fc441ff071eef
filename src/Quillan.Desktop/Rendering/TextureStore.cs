using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Quillan.Engine;
using Color = Microsoft.Xna.Framework.Color;
using Texture = Quillan.Engine.Texture;

namespace Quillan.Desktop;

/// <summary>
/// Uploads the engine's textures on first use from the packed content folder. Pictures are premultiplied on load so that
/// filtering at transparent edges leaves no dark fringe. A grey copy is made the first time a texture is drawn grey,
/// because drawing it grey in a shader would need a compiled effect. Pages not drawn for a while are let go once the
/// uploaded total passes <see cref="BudgetBytes"/>, and read again the next time they are drawn; the pages a screen has
/// asked to keep are read ahead on workers and stay (see <see cref="Keep"/>).
/// </summary>
sealed partial class TextureStore : IDisposable, IPageKeeper
{
    readonly GraphicsDevice device;
    readonly string contentRoot;
    readonly List<Texture2D> owned = [];
    readonly DeviceTexture missing;
    readonly TextureResidency<Texture> residency = new(BudgetBytes, IdleFrames);
    readonly List<Texture> released = [];

    /// <summary>About what one screen and its windows draw at once: the kit, the common pictures and a scene's pages.</summary>
    public const long BudgetBytes = 96L * 1024 * 1024;

    /// <summary>Two seconds at sixty frames: a page drawn this recently stays even over the budget.</summary>
    public const int IdleFrames = 120;

    const int BytesPerPixel = 4;

    public TextureStore(GraphicsDevice device, string contentRoot)
    {
        this.device = device;
        this.contentRoot = contentRoot;
        NativeHeap.KeepLargeBlocksApart();
        missing = new DeviceTexture(Solid(Color.Transparent));
    }

    public Texture2D Get(Texture texture, bool grey)
    {
        if (texture.Handle is not DeviceTexture entry || entry.Picture.IsDisposed)
            entry = Hold(texture, ReadingOf(texture) ?? Load(texture));
        residency.Touch(texture);
        if (!grey)
            return entry.Picture;
        return entry.Grey ??= GreyCopy(entry.Picture);
    }

    DeviceTexture Hold(Texture texture, DeviceTexture entry)
    {
        texture.Handle = entry;
        if (!ReferenceEquals(entry, missing) && !ReferenceEquals(texture, Texture.White))
            residency.Add(texture, (long)entry.Picture.Width * entry.Picture.Height * BytesPerPixel);
        return entry;
    }

    /// <summary>Uploaded bytes of the pictures held now, grey copies left out.</summary>
    public long ResidentBytes => residency.ResidentBytes;

    /// <summary>Called once a frame has been drawn: lets go of the pages the budget has no room for.</summary>
    public void EndFrame()
    {
        UploadRead();
        residency.EndFrame(released);
        if (released.Count == 0)
            return;
        foreach (var texture in released)
            Release(texture);
        released.Clear();
        NativeHeap.Trim();
    }

    void Release(Texture texture)
    {
        if (texture.Handle is not DeviceTexture entry)
            return;
        texture.Handle = null;
        Drop(entry.Picture);
        if (entry.Grey is { } grey)
            Drop(grey);
    }

    void Drop(Texture2D picture)
    {
        owned.Remove(picture);
        picture.Dispose();
    }

    DeviceTexture Load(Texture texture)
    {
        if (ReferenceEquals(texture, Texture.White))
            return new DeviceTexture(Solid(Color.White));
        try
        {
            return Upload(PictureFile.Read(PathOf(texture)));
        }
        catch (Exception e)
        {
            return Unreadable(texture, e);
        }
    }

    string PathOf(Texture texture) => Path.Combine(contentRoot, texture.Name);

    DeviceTexture Upload(PictureFile file)
    {
        var picture = new Texture2D(device, file.Width, file.Height, false, SurfaceFormat.Color);
        picture.SetData(file.Pixels);
        owned.Add(picture);
        return new DeviceTexture(picture);
    }

    DeviceTexture Unreadable(Texture texture, Exception e)
    {
        Log.Warning($"Texture {texture.Name} could not be read from {PathOf(texture)} ({e.Message}); it is drawn blank.");
        return missing;
    }

    Texture2D GreyCopy(Texture2D picture)
    {
        var pixels = new Color[picture.Width * picture.Height];
        picture.GetData(pixels);
        ToGrey(pixels);
        var grey = new Texture2D(device, picture.Width, picture.Height, false, SurfaceFormat.Color);
        grey.SetData(pixels);
        owned.Add(grey);
        return grey;
    }

    /// <summary>
    /// Replaces each pixel by its luminance, keeping its alpha. Premultiplied pixels stay premultiplied, because luminance
    /// is a weighted sum of the channels.
    /// </summary>
    public static void ToGrey(Span<Color> pixels)
    {
        foreach (ref var p in pixels)
        {
            var luminance = (byte)((p.R * 299 + p.G * 587 + p.B * 114 + 500) / 1000);
            p = new Color(luminance, luminance, luminance, p.A);
        }
    }

    Texture2D Solid(Color color)
    {
        var texture = new Texture2D(device, 1, 1, false, SurfaceFormat.Color);
        texture.SetData([color]);
        owned.Add(texture);
        return texture;
    }

    public void Dispose()
    {
        // A read still under way on a worker touches no device object; its pixels are simply dropped.
        reading.Clear();
        foreach (var texture in owned)
            texture.Dispose();
        owned.Clear();
    }
}
