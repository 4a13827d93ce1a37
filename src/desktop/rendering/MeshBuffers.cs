/*
 * Uploads a mesh the first time it is drawn and reuses the buffers from then on. Draw marks the
 * upload as used; Sweep, which the owner calls now and then, also marks what live renderers hold,
 * frees the unmarked and clears the marks for the next round. A mesh that nobody holds therefore
 * lasts until a whole interval passes without a draw.
 */
using Silk.NET.OpenGL;

namespace Kelvrano.Desktop;

/// <summary>Keeps meshes on the graphics card from their first draw until nothing shows them any more.</summary>
internal sealed class MeshBuffers(Gpu gpu) : IDisposable
{
    private readonly GL gl = gpu.Gl;
    private readonly Dictionary<Mesh, Upload> uploads = [];

    private sealed record Upload(uint VertexArray, uint Vertices, uint Indices)
    {
        public bool InUse;
    }

    public int Count => uploads.Count;

    public void Draw(in DrawItem item)
    {
        if (!uploads.TryGetValue(item.Mesh, out var upload))
            uploads[item.Mesh] = upload = Send(item.Mesh);
        upload.InUse = true;
        gl.BindVertexArray(upload.VertexArray);
        // A mirrored transform reverses the winding of the triangles, so the front side is swapped
        // to keep culling the back ones.
        gl.FrontFace(item.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gpu.Switch(EnableCap.CullFace, !item.Material.DoubleSided);
        gpu.DrawIndexed(item.Part.FirstIndex, item.Part.IndexCount);
    }

    /// <summary>Frees the meshes that no live renderer holds and that were not drawn since the last sweep.</summary>
    public void Sweep()
    {
        var visuals = Visual.All;
        for (var i = 0; i < visuals.Count; i++)
        {
            // Holding a mesh is enough, drawn or not, so a renderer that is out of view does not
            // cause a new upload on its return.
            if (visuals[i] is MeshRenderer { Mesh: { } held } && uploads.TryGetValue(held, out var kept))
                kept.InUse = true;
        }
        foreach (var (mesh, upload) in uploads)
        {
            // Free removes the entry from the dictionary being walked, which .NET allows for
            // Remove but not for adding.
            if (!upload.InUse)
                Free(mesh, upload);
            upload.InUse = false;
        }
    }

    public void Dispose()
    {
        foreach (var (mesh, upload) in uploads)
            Free(mesh, upload);
    }

    private Upload Send(Mesh mesh)
    {
        var upload = new Upload(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(upload.VertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, upload.Vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // The vertex array remembers this binding, so it must be bound before the index buffer is.
        // Draw then needs to bind the vertex array alone.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, upload.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        // Locations and byte offsets must match both the layout of Vertex and the inputs of the
        // shaders: 12 bytes, 12 bytes, 4 bytes, then a float at 28.
        gpu.Attribute<Vertex>(0, 3, VertexAttribPointerType.Float, 0);
        gpu.Attribute<Vertex>(1, 3, VertexAttribPointerType.Float, 12);
        gpu.Attribute<Vertex>(2, 4, VertexAttribPointerType.UnsignedByte, 24);
        gpu.Attribute<Vertex>(3, 1, VertexAttribPointerType.Float, 28);
        return upload;
    }

    private void Free(Mesh mesh, Upload upload)
    {
        gl.DeleteVertexArray(upload.VertexArray);
        gl.DeleteBuffer(upload.Vertices);
        gl.DeleteBuffer(upload.Indices);
        uploads.Remove(mesh);
    }
}
