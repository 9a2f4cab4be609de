/*
 * Gathers triangles on the processor and sends them to the graphics card in one upload. Callers
 * set Space and Scissor, call Add any number of times, and then call Draw, which empties the
 * batch. Space starts as all zeros, so it must be set before the first Add. Triangles are kept in
 * the order of adding, and each change of texture, mask or scissor starts a new run that costs one
 * draw call.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Glimmerfen.Desktop;

/// <summary>Collects textured triangles, then draws them in as few calls as their textures and clipping allow.</summary>
internal sealed class FlatBatch
{
    /// <summary>
    /// The order goes round the edge, so that the corners form a fan: triangles 0, 1, 2 and 0, 2,
    /// 3.
    /// </summary>
    private static readonly Vector2[] QuadCorners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    private readonly Gpu _gpu;
    private readonly uint _layout;
    private readonly uint _buffer;
    private readonly List<Corner> _corners = [];
    /// <summary>
    /// Each run ends where the next one starts, and the last ends with the corners.
    /// </summary>
    private readonly List<(State State, int Start)> _runs = [];

    public FlatBatch(Gpu gpu)
    {
        (_gpu, _layout, _buffer) = (gpu, gpu.Gl.GenVertexArray(), gpu.Gl.GenBuffer());
        var stride = Unsafe.SizeOf<Corner>();
        gpu.Gl.BindVertexArray(_layout);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        gpu.DescribeInput(0, 4, VertexAttribPointerType.Float, stride, offset: 0);
        // Both pairs of texture coordinates travel as one input of four floats, after the 16 bytes
        // of the position. The tint follows at 32. These offsets must match the fields of Corner.
        gpu.DescribeInput(1, 4, VertexAttribPointerType.Float, stride, offset: 16);
        gpu.DescribeInput(2, 4, VertexAttribPointerType.UnsignedByte, stride, offset: 32);
    }

    /// <summary>Carries what is added from now on into clip space.</summary>
    public Matrix4x4 Space { get; set; }

    /// <summary>The only pixels that what is added from now on may touch.</summary>
    public PixelArea? Scissor { get; set; }

    public void Add(in Quad quad, in AtlasRegion picture, Tint tint, in AtlasRegion mask = default) =>
        Add(quad, QuadCorners, picture, tint, mask);

    /// <summary>Adds a part of a quad: a fan of points, given as shares from its bottom left.</summary>
    public void Add(in Quad quad, ReadOnlySpan<Vector2> fan, in AtlasRegion picture, Tint tint, in AtlasRegion mask = default)
    {
        if (tint.IsInvisible)
        {
            return;
        }

        var state = new State(picture.Texture, mask.Texture, Scissor);
        // Only the last run is compared. Joining an earlier one would change what is drawn over
        // what.
        if (_runs.Count == 0 || _runs[^1].State != state)
        {
            _runs.Add((state, _corners.Count));
        }

        Corner first = default, previous = default;
        for (var i = 0; i < fan.Length; i++)
        {
            // Space is applied here and not in the shader, so it can change between calls without
            // starting a new run.
            var corner = new Corner(Vector4.Transform(quad.At(fan[i]), Space), picture.At(fan[i]), mask.At(fan[i]), tint);
            // From the third point on, each point closes a triangle with the first and the
            // previous one, so four points give six corners.
            if (i >= 2)
            {
                _corners.AddRange(first, previous, corner);
            }

            (first, previous) = (i == 0 ? corner : first, corner);
        }
    }

    /// <summary>Draws everything that was added, and forgets it.</summary>
    public void Draw(DrawMode mode)
    {
        var gl = _gpu.Gl;
        _gpu.Use(mode);
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_corners), BufferUsageARB.StreamDraw);
        for (var i = 0; i < _runs.Count; i++)
        {
            var (state, start) = _runs[i];
            var count = (i + 1 < _runs.Count ? _runs[i + 1].Start : _corners.Count) - start;
            Apply(state);
            gl.DrawArrays(PrimitiveType.Triangles, start, (uint)count);
            _gpu.Count(count / 3);
        }

        // The scissor test would otherwise stay on for whatever is drawn next.
        gl.Disable(EnableCap.ScissorTest);
        _corners.Clear();
        _runs.Clear();
    }

    private void Apply(State state)
    {
        _gpu.Shaders.Use(ShaderKind.Flat, state.Mask == 0 ? ShaderFeatures.None : ShaderFeatures.Masked);
        _gpu.Bind(TextureSlot.Mask, state.Mask);
        _gpu.Bind(TextureSlot.Picture, state.Picture);
        _gpu.Switch(EnableCap.ScissorTest, state.Scissor is not null);
        if (state.Scissor is { } area)
        {
            _gpu.Gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        }
    }

    private readonly record struct State(uint Picture, uint Mask, PixelArea? Scissor);

    private readonly record struct Corner(Vector4 Position, Vector2 InPicture, Vector2 InMask, Tint Tint);
}
