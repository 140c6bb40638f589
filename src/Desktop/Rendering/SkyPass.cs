using Silk.NET.OpenGL;

namespace TrundleBay.Desktop;

/// <summary>Paints the graded sky above the horizon, wherever the depth buffer is still empty.</summary>
sealed class SkyPass(GL gl) : IDisposable
{
    readonly ShaderProgram program = new(gl, "Sky");
    readonly uint noVertices = gl.GenVertexArray();

    public DrawStats Draw(Camera camera, in View view)
    {
        // The rise of the line of sight is linear across the picture, which leaves each pixel a single dot product.
        var spread = MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        var across = view.Right.Y * spread * view.Pixels.X / view.Pixels.Y;
        var up = view.Up.Y * spread;
        var fullRise = MathF.Tan(float.DegreesToRadians(camera.Lighting.SkyGradeDegrees));

        program.Use();
        program.Set("grade", new Vector3(view.Forward.Y - across - up, 2 * across, 2 * up) / fullRise);
        program.SetRgb("horizon", camera.Lighting.Horizon);
        program.SetRgb("sky", camera.Lighting.Sky);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(noVertices);
        gl.Enable(EnableCap.ClipDistance0);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Disable(EnableCap.ClipDistance0);
        return new DrawStats(1, 1);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(noVertices);
    }
}
