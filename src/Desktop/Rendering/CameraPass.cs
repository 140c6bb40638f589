/*
 * Turns one camera's view into draw calls: DrawList gathers the batches and their instance data,
 * and this class draws them in three runs, opaque, blended and on top, with the sky between the
 * first two. The instance data goes up once per camera, and each batch then names its stretch of
 * that buffer. Meshes are copied to the card when first drawn and kept until EndFrame sweeps out
 * the idle ones. The caller binds the framebuffer and sets the viewport beforehand.
 */
using Silk.NET.OpenGL;

namespace TrundleBay.Desktop;

/// <summary>Draws what one camera sees into the bound framebuffer.</summary>
sealed class CameraPass(GL gl, GpuTextures textures) : IDisposable
{
    // A software renderer's threads start on the pixels only at a flush, and would idle while the vertices are worked out.
    const int TrianglesBetweenFlushes = 12_000;

    readonly DrawList list = new();
    readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gl, mesh));
    readonly SurfaceShaders shaders = new(gl, textures);
    readonly SkyPass sky = new(gl);
    readonly uint instanceBuffer = gl.GenBuffer();

    /// <param name="paintedOver">Pixels that the canvases will paint over in full.</param>
    public DrawStats Draw(Camera camera, int width, int height, IReadOnlyList<Rect>? paintedOver = null)
    {
        list.Gather(camera, new Vector2(width, height), paintedOver);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Instances, BufferUsageARB.StreamDraw);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        // Sets only the amount; SetStateFor decides which materials it applies to.
        gl.PolygonOffset(-1, -2);

        var batches = list.Batches;
        var firstBlended = 0;
        // Cutting the batches into three runs relies on DrawList having sorted them: opaque, then
        // blended, then on top.
        while (firstBlended < batches.Length && batches[firstBlended].Material is { Blend: Blend.Opaque, OnTop: false })
            firstBlended++;
        var firstOnTop = firstBlended;
        while (firstOnTop < batches.Length && !batches[firstOnTop].Material.OnTop) firstOnTop++;

        // The sky comes after the opaque things, and so is painted only where they have left a gap.
        ClearDepth();
        var stats = Draw(batches[..firstBlended], camera.Lighting);
        if (camera.Backdrop == Backdrop.Sky) stats += sky.Draw(camera, list.View);
        stats += Draw(batches[firstBlended..firstOnTop], camera.Lighting);
        // Emptying the depth buffer lets the last run cover the whole world while its own parts
        // still hide one another.
        if (firstOnTop < batches.Length) ClearDepth();
        stats += Draw(batches[firstOnTop..], camera.Lighting);

        // ScreenPass draws next and expects depth testing and culling to be off.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.PolygonOffsetFill);
        return stats;
    }

    public long MeshBytes => meshes.Bytes;

    public void EndFrame() => meshes.EndFrame();

    public void Dispose()
    {
        meshes.Dispose();
        shaders.Dispose();
        sky.Dispose();
        gl.DeleteBuffer(instanceBuffer);
    }

    void ClearDepth()
    {
        // OpenGL skips a depth clear while depth writes are off, as the sky or a blended material
        // may have left them.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    DrawStats Draw(ReadOnlySpan<DrawBatch> batches, Lighting lighting)
    {
        // The sky or another camera's view may have come between, so the first batch must set its
        // shader up again.
        shaders.Forget();
        Material? current = null;
        var triangles = 0;
        foreach (var batch in batches)
        {
            if (batch.Material != current)
            {
                current = batch.Material;
                shaders.Use(current, list.View, lighting);
                SetStateFor(current);
            }

            // Mirroring reverses the winding of a triangle, so the front side has to be swapped or
            // culling would remove the wrong faces.
            gl.FrontFace(batch.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            meshes[batch.Mesh].Draw(instanceBuffer, batch.First, batch.Count);
            var before = triangles;
            triangles += batch.Mesh.TriangleCount * batch.Count;
            // Flushes when the running total passes a multiple of the limit: from 10,000 to 15,000
            // the quotient goes from 0 to 1.
            if (triangles / TrianglesBetweenFlushes > before / TrianglesBetweenFlushes) gl.Flush();
        }

        return new DrawStats(batches.Length, triangles);
    }

    void SetStateFor(Material material)
    {
        // A fading solid blends yet still writes depth, so it hides what is drawn behind it later.
        var solid = material.Blend is Blend.Opaque or Blend.FadingSolid;
        gl.DepthMask(solid);
        Switch(EnableCap.CullFace, !material.TwoSided);
        Switch(EnableCap.Blend, material.Blend != Blend.Opaque);

        // Flat things often lie right on a surface, and must win the tie.
        Switch(EnableCap.PolygonOffsetFill, !solid);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    void Switch(EnableCap capability, bool on)
    {
        if (on) gl.Enable(capability);
        else gl.Disable(capability);
    }
}
