using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vector2 = System.Numerics.Vector2;

namespace Quillan.Desktop;

/// <summary>
/// Collects quads with four free corners and draws each run that shares a texture, a blend and a scissor rectangle in one
/// call, the runs planned by <see cref="BatchPlanner"/> over the whole frame. The arrays are made once; a frame allocates
/// nothing.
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
    readonly VertexPositionColorTexture[] staged = new VertexPositionColorTexture[MaxQuads * 4];
    readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[MaxQuads * 4];
    readonly short[] indices = new short[MaxQuads * 6];
    readonly BatchPlanner planner = new(MaxQuads);
    Rectangle scissor;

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

    /// <summary>
    /// Starts a frame on the current viewport: view pixels, origin at its top left, y down; <paramref name="whole"/> is the
    /// view in back-buffer pixels, the scissor of what is not clipped.
    /// </summary>
    public void Begin(int viewWidth, int viewHeight, Rectangle whole)
    {
        DrawCalls = 0;
        planner.Clear();
        effect.World = Matrix.Identity;
        effect.View = Matrix.Identity;
        effect.Projection = Matrix.CreateOrthographicOffCenter(0, viewWidth, viewHeight, 0, 0, 1);
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = Clipped;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        scissor = whole;
        device.ScissorRectangle = whole;
    }

    /// <summary>
    /// Adds one quad, cut to the scissor rectangle (back-buffer pixels), or to <paramref name="alsoUnder"/>, which draws it
    /// the same. Corners run top left, top right, bottom right, bottom left of the source rectangle; the colour is already
    /// premultiplied.
    /// </summary>
    public void Add(
        Texture2D picture,
        bool isAdditive,
        Rectangle clip,
        Rectangle alsoUnder,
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
        if (planner.IsFull)
            Flush();
        var v = planner.QuadCount * 4;
        planner.Place(
            picture,
            isAdditive,
            clip,
            alsoUnder,
            Min(p0.X, p1.X, p2.X, p3.X),
            Min(p0.Y, p1.Y, p2.Y, p3.Y),
            Max(p0.X, p1.X, p2.X, p3.X),
            Max(p0.Y, p1.Y, p2.Y, p3.Y)
        );
        staged[v] = new VertexPositionColorTexture(new Vector3(p0.X, p0.Y, 0), color, new(u0, v0));
        staged[v + 1] = new VertexPositionColorTexture(new Vector3(p1.X, p1.Y, 0), color, new(u1, v0));
        staged[v + 2] = new VertexPositionColorTexture(new Vector3(p2.X, p2.Y, 0), color, new(u1, v1));
        staged[v + 3] = new VertexPositionColorTexture(new Vector3(p3.X, p3.Y, 0), color, new(u0, v1));
    }

    /// <summary>Draws every planned run, one call each, in their order.</summary>
    public void Flush()
    {
        var written = 0;
        for (var run = 0; run < planner.RunCount; run++)
        {
            var start = written;
            for (var quad = planner.First(run); quad >= 0; quad = planner.Next(quad))
            {
                Array.Copy(staged, quad * 4, vertices, written, 4);
                written += 4;
            }
            if (planner.Scissor(run) != scissor)
            {
                scissor = planner.Scissor(run);
                device.ScissorRectangle = scissor;
            }
            device.BlendState = planner.Additive(run) ? Additive : Normal;
            effect.Texture = (Texture2D)planner.Texture(run);
            effect.CurrentTechnique.Passes[0].Apply();
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList,
                vertices,
                start,
                written - start,
                indices,
                0,
                planner.Count(run) * 2
            );
            DrawCalls++;
        }
        planner.Clear();
    }

    static float Min(float a, float b, float c, float d) => MathF.Min(MathF.Min(a, b), MathF.Min(c, d));

    static float Max(float a, float b, float c, float d) => MathF.Max(MathF.Max(a, b), MathF.Max(c, d));

    public void Dispose() => effect.Dispose();
}
