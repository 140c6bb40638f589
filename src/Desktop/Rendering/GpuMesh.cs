/*
 * Holds one mesh in a vertex buffer and an index buffer, with a vertex array that records how the
 * shader reads them. The constructor only sets up the layout; the data follows on the first Draw,
 * and again whenever the mesh's version differs from the one uploaded. Each vertex takes
 * attributes 0 to 3 from the mesh's own buffer, while attributes 4 to 9 come from the instance
 * buffer that the caller passes in.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace TrundleBay.Desktop;

/// <summary>A mesh's vertices and indices on the graphics card, laid out as the surface shader reads them.</summary>
sealed unsafe class GpuMesh : ICardCopy
{
    const uint FirstInstanceAttribute = 4;

    // An instance is four rows of a matrix and two colours.
    const uint InstanceAttributes = 6;

    readonly GL gl;
    readonly Mesh mesh;
    readonly uint layout;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    /// <summary>
    /// Null until the first upload, so that any version counts as new.
    /// </summary>
    int? uploadedVersion;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (this.gl, this.mesh) = (gl, mesh);
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, and so Draw and Upload need only bind the
        // layout to reach the indices.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        var (attribute, offset) = (0u, 0);
        foreach (var floats in Vertex.FloatsPerAttribute)
        {
            gl.EnableVertexAttribArray(attribute);
            // The offsets run 0, 12, 24 and 32 bytes for position, normal, texture coordinates and
            // colour.
            gl.VertexAttribPointer(attribute++, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), offset);
            offset += floats * sizeof(float);
        }

        for (var i = 0u; i < InstanceAttributes; i++)
        {
            gl.EnableVertexAttribArray(FirstInstanceAttribute + i);
            // Moves on once per instance instead of once per vertex.
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }
    }

    /// <summary>Draws the mesh once for each of a run of instances in the buffer.</summary>
    public void Draw(uint instanceBuffer, int first, int count)
    {
        gl.BindVertexArray(layout);
        if (uploadedVersion != mesh.Version) Upload();

        // OpenGL 3.3 cannot start a draw at a given instance, so the attributes are pointed there instead.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            // With first at 10 and i at 2, this skips ten whole instances and then two rows of 16
            // bytes.
            var offset = (nint)(first * sizeof(DrawInstance) + i * sizeof(Vector4));
            gl.VertexAttribPointer(FirstInstanceAttribute + i, 4, GLEnum.Float, false, (uint)sizeof(DrawInstance), offset);
        }

        gl.DrawElementsInstanced(GLEnum.Triangles, (uint)mesh.Indices.Length, GLEnum.UnsignedInt, null, (uint)count);
    }

    public long Bytes { get; private set; }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    /// <summary>
    /// Lets a mesh leave out normals, coordinates or colours, or give too few: the missing ones get
    /// a default.
    /// </summary>
    static T At<T>(T[] values, int index, T otherwise) => index < values.Length ? values[index] : otherwise;

    void Upload()
    {
        // A second upload shows that the mesh changes, so the driver is told to expect more.
        var usage = uploadedVersion is null ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw;
        uploadedVersion = mesh.Version;

        var count = mesh.Positions.Length;
        var vertices = ArrayPool<Vertex>.Shared.Rent(count);
        for (int i = 0; i < count; i++)
        {
            vertices[i] = new Vertex(
                mesh.Positions[i], At(mesh.Normals, i, Vector3.UnitY), At(mesh.Uvs, i, default), At(mesh.Colors, i, Color.White));
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The pool may hand out a longer array than asked for, so only the filled part is sent.
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, count), usage);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
        ArrayPool<Vertex>.Shared.Return(vertices);
        Bytes = (long)count * sizeof(Vertex) + (long)mesh.Indices.Length * sizeof(int);
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
    {
        /// <summary>
        /// Must match the fields above in order and size. A fifth entry would also collide with the
        /// first instance attribute.
        /// </summary>
        public static ReadOnlySpan<int> FloatsPerAttribute => [3, 3, 2, 4];
    }
}
