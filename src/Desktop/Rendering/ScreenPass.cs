/*
 * Draws the triangles that ScreenMesh has collected, batch by batch and in their order, each cut
 * off at its clip rectangle. All vertices go up in one buffer per frame, and a batch names its run
 * in it. The framebuffer and viewport are those left by the world's drawing, and depth testing and
 * culling must already be off. The shader changes only when the shading does.
 */
using Silk.NET.OpenGL;

namespace TrundleBay.Desktop;

/// <summary>Draws the canvases over the finished picture in the bound framebuffer, with depth and culling off.</summary>
sealed class ScreenPass : IDisposable
{
    /// <summary>The floats in each member of a <see cref="ScreenVertex"/>.</summary>
    static readonly int[] AttributeSizes = [2, 2, 4, 4, 4];

    readonly GL gl;
    readonly GpuTextures textures;
    /// <summary>A variant of the screen shader for each <see cref="ScreenShading"/>, in its order, named by it.</summary>
    readonly ShaderProgram[] programs;
    readonly uint layout;
    readonly uint vertices;

    public unsafe ScreenPass(GL gl, GpuTextures textures)
    {
        (this.gl, this.textures) = (gl, textures);
        // Draw uses the shading's number as an index, so the enum must count up from zero without
        // gaps.
        programs = [.. Enum.GetValues<ScreenShading>().Select(kind => new ShaderProgram(gl, "Screen", kind.ToString().ToUpperInvariant()))];
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices = gl.GenBuffer());
        nint offset = 0;
        for (uint i = 0; i < AttributeSizes.Length; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, AttributeSizes[i], GLEnum.Float, false, (uint)sizeof(ScreenVertex), offset);
            offset += AttributeSizes[i] * sizeof(float);
        }
    }

    public DrawStats Draw(ScreenMesh mesh, int width, int height)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StreamDraw);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        // Canvases measure in display units, the scissor in pixels: a framebuffer 1600 wide on a
        // display of 800 gives a factor of 2.
        var toFramebuffer = new Vector2(width, height) / Display.Size;
        ShaderProgram? current = null;
        foreach (var batch in mesh.Batches)
        {
            var program = programs[(int)batch.Shading];
            if (program != current)
            {
                current = program;
                program.Use();
                program.Set("screenSize", Display.Size);
            }

            var min = Vector2.Round(batch.Clip.Min * toFramebuffer);
            // Rounds both edges and then subtracts, so that clips sharing an edge leave no gap.
            // Edges at 10.4 and 20.6 become 10 and 21, a size of 11.
            var size = Vector2.Round(batch.Clip.Max * toFramebuffer) - min;
            gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
            if (batch.Texture is not null) textures.Bind(batch.Texture);
            gl.DrawArrays(PrimitiveType.Triangles, batch.First, (uint)batch.Count);
        }

        // Left on, the last clip would also cut off later clears and copies between framebuffers.
        gl.Disable(EnableCap.ScissorTest);
        return new DrawStats(mesh.Batches.Length, mesh.Vertices.Length / 3);
    }

    public void Dispose()
    {
        gl.DeleteBuffer(vertices);
        gl.DeleteVertexArray(layout);
        foreach (var program in programs) program.Dispose();
    }
}
