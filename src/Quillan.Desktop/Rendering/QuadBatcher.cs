using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vector2 = System.Numerics.Vector2;

namespace Quillan.Desktop;

/// <summary>
/// Collects quads with four free corners and draws each run that shares a texture, a blend and a clip in one call.
/// The arrays are made once; a frame allocates nothing.
/// </summary>
sealed class QuadBatcher : IDisposable
{
    const int MaxQuads = 8192;

    static readonly BlendState Normal = BlendState.AlphaBlend;
    static readonly BlendState Additive = new()
    {
        Name = "PremultipliedAdditive",
        ColorSourceBlend = Blend.One,
        AlphaSourceBlend = Blend.One,
        ColorDestinationBlend = Blend.One,
        AlphaDestinationBlend = Blend.One,
    };
    static readonly RasterizerState Clipped = new()
    {
        Name = "Clipped",
        CullMode = CullMode.None,
        ScissorTestEnable = true,
    };

    readonly GraphicsDevice device;
    readonly BasicEffect effect;
    readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[MaxQuads * 4];
    readonly short[] indices = new short[MaxQuads * 6];
    int quads;
    Texture2D? texture;
    bool additive;

    public QuadBatcher(GraphicsDevice device)
    {
        this.device = device;
        effect = new BasicEffect(device)
        {
            TextureEnabled = true,
            VertexColorEnabled = true,
            LightingEnabled = false,
        };
        for (int q = 0, v = 0, i = 0; q < MaxQuads; q++, v += 4, i += 6)
        {
            indices[i] = (short)v;
            indices[i + 1] = (short)(v + 1);
            indices[i + 2] = (short)(v + 2);
            indices[i + 3] = (short)v;
            indices[i + 4] = (short)(v + 2);
            indices[i + 5] = (short)(v + 3);
        }
    }

    /// <summary>Draw calls issued since <see cref="Begin"/>.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Starts a frame on the current viewport: view pixels, origin at its top left, y down.</summary>
    public void Begin(int viewWidth, int viewHeight)
    {
        DrawCalls = 0;
        quads = 0;
        texture = null;
        effect.World = Matrix.Identity;
        effect.View = Matrix.Identity;
        effect.Projection = Matrix.CreateOrthographicOffCenter(0, viewWidth, viewHeight, 0, 0, 1);
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = Clipped;
        device.SamplerStates[0] = SamplerState.LinearClamp;
    }

    /// <summary>Changes the scissor rectangle (back-buffer pixels) after drawing what came before it.</summary>
    public void SetScissor(Rectangle scissor)
    {
        Flush();
        device.ScissorRectangle = scissor;
    }

    /// <summary>
    /// Adds one quad. Corners run top left, top right, bottom right, bottom left of the source rectangle; the colour is
    /// already premultiplied.
    /// </summary>
    public void Add(
        Texture2D picture,
        bool isAdditive,
        Color color,
        Vector2 p0,
        Vector2 p1,
        Vector2 p2,
        Vector2 p3,
        float u0,
        float v0,
        float u1,
        float v1
    )
    {
        if (quads == MaxQuads || !ReferenceEquals(picture, texture) || isAdditive != additive)
        {
            Flush();
            texture = picture;
            additive = isAdditive;
        }
        var v = quads * 4;
        vertices[v] = new VertexPositionColorTexture(new Vector3(p0.X, p0.Y, 0), color, new(u0, v0));
        vertices[v + 1] = new VertexPositionColorTexture(new Vector3(p1.X, p1.Y, 0), color, new(u1, v0));
        vertices[v + 2] = new VertexPositionColorTexture(new Vector3(p2.X, p2.Y, 0), color, new(u1, v1));
        vertices[v + 3] = new VertexPositionColorTexture(new Vector3(p3.X, p3.Y, 0), color, new(u0, v1));
        quads++;
    }

    public void Flush()
    {
        if (quads == 0 || texture is null)
            return;
        device.BlendState = additive ? Additive : Normal;
        effect.Texture = texture;
        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, quads * 4, indices, 0, quads * 2);
        DrawCalls++;
        quads = 0;
    }

    public void Dispose() => effect.Dispose();
}
