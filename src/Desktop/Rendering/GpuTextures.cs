/*
 * Keeps a copy of each texture on the card, made when it is first bound or drawn into. Bind
 * uploads the pixels if the texture's version has changed since the last upload, so callers need
 * not track changes. A texture that a camera draws into also gets a framebuffer, on first request,
 * and from then on goes without mipmaps. The cache frees copies that have gone unused between two
 * sweeps.
 */
using Silk.NET.OpenGL;
using Texture = TrundleBay.Engine.Texture;

namespace TrundleBay.Desktop;

/// <summary>Uploads textures when they are first drawn, and again when they have changed.</summary>
sealed class GpuTextures(GL gl) : IDisposable
{
    // Favours the larger of two mipmaps, so that art is never stretched from a smaller one.
    const float SharpBias = -0.5f;

    readonly GpuCache<Texture, Copy> copies = new(texture => new Copy(gl, texture));

    public void Bind(Texture texture, int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        copies[texture].Bind();
    }

    /// <summary>The framebuffer through which a camera draws into the texture.</summary>
    public uint FramebufferOf(Texture texture) => copies[texture].Framebuffer;

    public long Bytes => copies.Bytes;

    public void EndFrame() => copies.EndFrame();

    public void Dispose() => copies.Dispose();

    sealed class Copy(GL gl, Texture texture) : ICardCopy
    {
        const TextureTarget Flat = TextureTarget.Texture2D;

        readonly uint handle = gl.GenTexture();
        int? uploadedVersion;
        /// <summary>
        /// Zero until a camera first draws into the texture, and also the sign that mipmaps are to
        /// be left out.
        /// </summary>
        uint framebuffer;

        public uint Framebuffer
        {
            get
            {
                if (framebuffer != 0) return framebuffer;
                framebuffer = gl.GenFramebuffer();
                // Forces a new upload now that the framebuffer exists. A camera fills only the
                // full-size image, so mipmaps made earlier would go on showing the old pixels.
                uploadedVersion = null;
                Bind();
                gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
                gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Flat, handle, 0);
                return framebuffer;
            }
        }

        public long Bytes { get; private set; }

        public void Bind()
        {
            gl.BindTexture(Flat, handle);
            // An upload replaces everything on the card, a camera's picture included.
            if (uploadedVersion != texture.Version) Upload();
        }

        public void Dispose()
        {
            // OpenGL ignores a zero here, so a copy without a framebuffer needs no test.
            gl.DeleteFramebuffer(framebuffer);
            gl.DeleteTexture(handle);
        }

        void Upload()
        {
            uploadedVersion = texture.Version;
            gl.TexImage2D<byte>(Flat, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels);

            var mipmapped = texture.Smooth && framebuffer == 0;
            var filter = texture.Smooth ? GLEnum.Linear : GLEnum.Nearest;
            var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
            if (mipmapped) gl.GenerateMipmap(Flat);

            // Four bytes a pixel, and a third more for the smaller mipmaps.
            Bytes = (long)texture.Width * texture.Height * (mipmapped ? 16 : 12) / 3;
            // Only shrinking can use mipmaps; the enlarging filter below has no such mode.
            gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)(mipmapped ? GLEnum.LinearMipmapNearest : filter));
            gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)filter);
            // The nearest level is picked after the bias: 1.7 becomes 1.2 and so takes level 1,
            // not 2.
            gl.TexParameter(Flat, TextureParameterName.TextureLodBias, mipmapped ? SharpBias : 0);
            gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)wrap);
            gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)wrap);
        }
    }
}
