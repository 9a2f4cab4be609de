/*
 * Uploads a mesh when it is first drawn and reuses its buffers until a sweep finds it idle. Draw
 * marks the mesh, and Sweep frees the unmarked ones and clears the other marks. A mesh therefore
 * stays only if it is drawn between one sweep and the next, and a freed one is uploaded again when
 * needed.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Glimmerfen.Desktop;

/// <summary>Keeps the meshes that are in use on the GPU.</summary>
internal sealed unsafe class MeshBuffers(Gpu gpu)
{
    private readonly Dictionary<Mesh, Uploaded> _meshes = [];

    public int Count => _meshes.Count;

    public void Draw(Mesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out var uploaded))
        {
            uploaded = _meshes[mesh] = Upload(mesh);
        }

        uploaded.WasDrawn = true;
        gpu.Gl.BindVertexArray(uploaded.Layout);
        // The vertex array brings its index buffer along, so null means offset 0 in that buffer.
        gpu.Gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
        gpu.Count(mesh.Indices.Length / 3);
    }

    /// <summary>Frees every mesh that has not been drawn since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (mesh, uploaded) in _meshes)
        {
            if (!uploaded.WasDrawn)
            {
                gpu.Gl.DeleteVertexArray(uploaded.Layout);
                gpu.Gl.DeleteBuffers([uploaded.Vertices, uploaded.Indices]);
                // A .NET dictionary allows removal while it is being enumerated, though not
                // adding.
                _meshes.Remove(mesh);
            }

            uploaded.WasDrawn = false;
        }
    }

    private Uploaded Upload(Mesh mesh)
    {
        var (gl, stride) = (gpu.Gl, Unsafe.SizeOf<Vertex>());
        var uploaded = new Uploaded(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(uploaded.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, uploaded.Vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // This binding is stored in the vertex array, so that has to be bound before.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, uploaded.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gpu.DescribeInput(0, 3, VertexAttribPointerType.Float, stride, offset: 0);
        // The offsets must match Vertex: three floats take 12 bytes, three more reach 24, and four
        // bytes reach 28.
        gpu.DescribeInput(1, 3, VertexAttribPointerType.Float, stride, offset: 12);
        gpu.DescribeInput(2, 4, VertexAttribPointerType.UnsignedByte, stride, offset: 24);
        gpu.DescribeInput(3, 4, VertexAttribPointerType.UnsignedByte, stride, offset: 28);
        return uploaded;
    }

    private sealed record Uploaded(uint Layout, uint Vertices, uint Indices)
    {
        public bool WasDrawn { get; set; }
    }
}
