/*
 * Draws a whole frame: first the cameras that render into textures, then the world, then the
 * canvases on top. Camera pictures are drawn on the shared multisampled surface and copied from
 * there to their texture or to the destination framebuffer. The public methods differ only in that
 * destination: the window itself, or an off-screen texture that is then copied between black bars
 * or saved as a PNG. The camera, canvas and rectangle lists are kept between frames and refilled
 * in each one. Both caches are told of the frame's end only after the last pass.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = TrundleBay.Engine.Texture;

namespace TrundleBay.Desktop;

/// <summary>Draws the stage with OpenGL 3.3. The context must be current whenever it is used.</summary>
public sealed class GlRenderer : IDisposable
{
    const uint WindowFramebuffer = 0;

    readonly GL gl;
    readonly GpuTextures textures;
    readonly CameraPass cameraPass;
    readonly ScreenPass screenPass;
    readonly SmoothSurface surface;
    readonly List<Camera> cameras = [];
    readonly ScreenMesh canvases = new();
    readonly List<Rect> paintedOver = [];
    Texture? offScreen;
    (int Width, int Height) lastSize;

    public GlRenderer(GL gl)
    {
        this.gl = gl;
        Display.Adapter = (gl.GetStringS(StringName.Renderer), 0);
        textures = new GpuTextures(gl);
        cameraPass = new CameraPass(gl, textures);
        screenPass = new ScreenPass(gl, textures);
        surface = new SmoothSurface(gl);
    }

    /// <summary>What the meshes and textures of the last frames take up on the graphics card.</summary>
    public long CardBytes => cameraPass.MeshBytes + textures.Bytes;

    /// <summary>Draws the stage as it is now into the window, which needs no depth buffer and must have no samples.</summary>
    public DrawStats Draw(int width, int height) => Draw(WindowFramebuffer, width, height);

    /// <summary>Draws into the middle of a window whose shape the game cannot fill, between black bars.</summary>
    public DrawStats Draw(Rect picture)
    {
        var (x, y, width, height) = ((int)picture.X, (int)picture.Y, (int)picture.Width, (int)picture.Height);
        // A picture that starts in the corner needs no bars on that side, and goes straight to the
        // window.
        if ((x, y) == (0, 0)) return Draw(width, height);

        var stats = DrawOffScreen(width, height);
        // Only the draw side moves to the window; the off-screen picture stays bound for reading,
        // and the blit takes its pixels from there.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, WindowFramebuffer);
        // A clear ignores the viewport, so this blackens the bars too, not just an area of the
        // picture's size.
        Clear(width, height, Color.Black);
        gl.BlitFramebuffer(0, 0, width, height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        return stats;
    }

    /// <summary>Draws the stage as it is now into a file. The window's own size and visibility do not matter.</summary>
    public unsafe void SavePng(string path, int width, int height)
    {
        DrawOffScreen(width, height);
        // The fourth byte is ignored in this format, so whatever alpha was drawn cannot make the
        // file transparent.
        using var upsideDown = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)upsideDown.GetPixels());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, WindowFramebuffer);

        using var upright = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(upright);
        using var image = SKImage.FromBitmap(upsideDown);
        // OpenGL's rows start at the bottom. Flipping about the middle puts them right: at a
        // height of 100, an edge at 10 moves to 90.
        canvas.Scale(1, -1, 0, height / 2f);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);

        // The full path is taken first, so that a bare file name also yields a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        upright.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        surface.Dispose();
        screenPass.Dispose();
        cameraPass.Dispose();
        textures.Dispose();
    }

    static Color ClearColorOf(Camera camera) => camera.Backdrop switch
    {
        Backdrop.Sky => camera.Lighting.Horizon,
        Backdrop.Color => camera.BackdropColor,
        _ => default,
    };

    DrawStats DrawOffScreen(int width, int height)
    {
        // The texture is reused while the size stays the same. After a change, the old one's copy
        // on the card goes in a later sweep of the cache.
        if (offScreen?.Size != new Vector2(width, height)) offScreen = new Texture(width, height);
        return Draw(textures.FramebufferOf(offScreen), width, height);
    }

    DrawStats Draw(uint framebuffer, int width, int height)
    {
        // The surface otherwise only grows, and would keep the storage of the largest picture
        // after the window got smaller.
        if (lastSize != (width, height)) surface.Shrink();
        lastSize = (width, height);

        Camera.ListForDrawing(cameras);
        canvases.Collect();
        // Cameras with a target stay, since their textures can still appear on a canvas.
        if (canvases.HidesWorld) cameras.RemoveAll(camera => camera.Target is null);
        canvases.CoveredPixels(new Vector2(width, height), paintedOver);
        // The operands run from left to right, and that order matters: textures must be finished
        // before the world shows them, and canvases go over the world.
        var stats = DrawTargets() + DrawWorld(framebuffer, width, height) + screenPass.Draw(canvases, width, height);

        cameraPass.EndFrame();
        textures.EndFrame();
        return stats;
    }

    DrawStats DrawTargets()
    {
        DrawStats stats = default;
        foreach (var camera in cameras)
        {
            if (camera.Target is not { } target) continue;
            surface.Bind(target.Width, target.Height);
            Clear(target.Width, target.Height, ClearColorOf(camera));
            stats += cameraPass.Draw(camera, target.Width, target.Height);
            // Copying at once frees the surface for the next camera.
            surface.CopyTo(textures.FramebufferOf(target));
        }

        return stats;
    }

    DrawStats DrawWorld(uint framebuffer, int width, int height)
    {
        var background = Camera.MainOrNull is { } main ? ClearColorOf(main) : Lighting.Morning.Horizon;
        // Looking at the last camera is enough only while those with a target are listed before
        // those without. An empty list gives false.
        var showsWorld = cameras is [.., { Target: null }];
        if (showsWorld) surface.Bind(width, height);
        else gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // Full alpha keeps the picture opaque even when the main camera's own backdrop is
        // see-through.
        Clear(width, height, background with { A = 1 });

        DrawStats stats = default;
        foreach (var camera in cameras)
        {
            if (camera.Target is null) stats += cameraPass.Draw(camera, width, height, paintedOver);
        }

        if (showsWorld) surface.CopyTo(framebuffer);
        return stats;
    }

    void Clear(int width, int height, Color color)
    {
        gl.Viewport(0, 0, (uint)width, (uint)height);
        // A scissor rectangle would limit the clear to a part of the picture.
        gl.Disable(EnableCap.ScissorTest);
        // Colours are multiplied by their alpha to suit the blending used everywhere here: red at
        // half alpha is cleared as (0.5, 0, 0, 0.5).
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
