/*
 * Keeps one mesh's vertices and indices in device buffers and draws one submesh at a time. Drawing
 * compares the mesh's version with the one last uploaded and refills both buffers only when they
 * differ. All submeshes share one index buffer, laid end to end, so each is drawn from its own
 * byte offset.
 */
using System.Buffers;
using Silk.NET.OpenGL;

namespace Orvane.Desktop;

/// <summary>A mesh's buffers. Shaders find position, normal, texture coordinate and colour at locations 0 to 3.</summary>
internal sealed unsafe class DeviceMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    /// <summary>
    /// Null until the first draw, so that draw uploads whatever the mesh's version is.
    /// </summary>
    private int? version;

    public DeviceMesh(GL gl)
    {
        this.gl = gl;
        layout = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        indexBuffer = gl.GenBuffer();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        // Offsets come to 0, 12, 24 and 32 bytes, which must match the order of fields in Vertex.
        var (location, offset) = (0u, 0);
        foreach (var floats in (ReadOnlySpan<int>)[3, 3, 2, 4])
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
            offset += floats * sizeof(float);
        }
    }

    public void Draw(Mesh mesh, int subMesh)
    {
        // Must come before the upload, as the index buffer's binding belongs to the vertex array.
        gl.BindVertexArray(layout);
        if (version != mesh.Version)
        {
            // A mesh uploaded a second time is taken to be one that keeps changing.
            var usage = version is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
            UploadVertices(mesh, usage);
            UploadIndices(mesh, usage);
            version = mesh.Version;
        }

        var count = (uint)mesh.GetTriangles(subMesh).Length;
        gl.DrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, (void*)BytesBefore(mesh, subMesh));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    /// <summary>
    /// With submeshes of 6 and 3 indices, gives 0, 24 and, for the submesh count, 36: the whole
    /// buffer's size.
    /// </summary>
    private static int BytesBefore(Mesh mesh, int subMesh)
    {
        var indices = 0;
        for (var i = 0; i < subMesh; i++)
            indices += mesh.GetTriangles(i).Length;

        return indices * sizeof(int);
    }

    private void UploadVertices(Mesh mesh, BufferUsageARB usage)
    {
        var vertices = ArrayPool<Vertex>.Shared.Rent(mesh.VertexCount);
        var positions = mesh.Vertices;
        var normals = mesh.Normals;
        var uvs = mesh.Uvs;
        var colors = mesh.Colors;
        // Positions set the count; shorter normals, coordinates or colours are filled with
        // defaults.
        for (var i = 0; i < positions.Length; i++)
        {
            vertices[i] = new Vertex(
                positions[i],
                i < normals.Length ? normals[i] : Vector3.UnitY,
                i < uvs.Length ? uvs[i] : Vector2.Zero,
                i < colors.Length ? colors[i] : Color.White);
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The rented array may be longer than asked for, so only the filled part is sent.
        gl.BufferData(BufferTargetARB.ArrayBuffer, new ReadOnlySpan<Vertex>(vertices, 0, positions.Length), usage);
        ArrayPool<Vertex>.Shared.Return(vertices);
    }

    private void UploadIndices(Mesh mesh, BufferUsageARB usage)
    {
        // Reserves room for every submesh, then fills it piece by piece.
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)BytesBefore(mesh, mesh.SubMeshCount), null, usage);
        for (var i = 0; i < mesh.SubMeshCount; i++)
            gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, BytesBefore(mesh, i), mesh.GetTriangles(i));
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);
}
