namespace Kerbjumper.Desktop.OpenGl;

/// <summary>Somewhere to draw: the window, a texture, or a picture of its own.</summary>
internal sealed unsafe class Framebuffer : IDisposable
{
    private readonly uint id;
    private readonly List<uint> buffers = [];
    private readonly List<uint> textures = [];
    private readonly Action? beforeUse;

    private Framebuffer(uint id, Vector2 size, Action? beforeUse = null)
    {
        this.id = id;
        Size = size;
        this.beforeUse = beforeUse;
    }

    public Vector2 Size { get; }

    /// <summary>Where a shader can read what was drawn, for the kinds that have one; 0 otherwise.</summary>
    public uint ColourTexture => textures.Count > 0 ? textures[0] : 0;

    public Rect Area => new(0, 0, Width, Height);

    private int Width => (int)Size.X;

    private int Height => (int)Size.Y;

    /// <param name="beforeUse">Called whenever it is bound, before anything is drawn on it.</param>
    public static Framebuffer ForWindow(Vector2 size, Action? beforeUse = null) => new(0, size, beforeUse);

    /// <summary>With colour and depth of its own; 0 samples for no edge smoothing.</summary>
    public static Framebuffer Offscreen(Vector2 size, int samples)
    {
        var framebuffer = Empty(size);
        framebuffer.AddBuffer(Gl.ColourAttachment, Gl.Rgba8, samples);
        framebuffer.AddBuffer(Gl.DepthStencilAttachment, Gl.Depth24Stencil8, samples);
        return framebuffer;
    }

    /// <summary>
    /// With colour alone, for pictures drawn without depth. The colour is a texture, see <see cref="ColourTexture"/>.
    /// </summary>
    public static Framebuffer OffscreenFlat(Vector2 size)
    {
        var framebuffer = Empty(size);
        framebuffer.AddColourTexture();
        return framebuffer;
    }

    /// <summary>With depth of its own, waiting for a colour texture to be attached.</summary>
    public static Framebuffer ForTexture(Vector2 size)
    {
        var framebuffer = Empty(size);
        framebuffer.AddBuffer(Gl.DepthStencilAttachment, Gl.Depth24Stencil8, 0);
        return framebuffer;
    }

    public static Framebuffer Empty(Vector2 size) => new(Gl.Make(Gl.GenFramebuffers), size);

    public void Bind()
    {
        beforeUse?.Invoke();
        Gl.BindFramebuffer(Gl.Framebuffer, id);
        Gl.SetViewport(Area);
        Gl.ClipTo(null);
    }

    public void Attach(uint attachment, uint kind, uint texture)
    {
        Bind();
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, kind, texture, 0);
    }

    /// <param name="within">Only these pixels; all when none.</param>
    public void Clear(Colour colour, Rect? within = null)
    {
        Bind();
        Gl.ClipTo(within);
        Gl.SetBlended(false);
        Gl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        Gl.Clear(Gl.ColourBit | Gl.DepthAndStencilBits);
    }

    /// <summary>Stretches its picture over another. A smoothed one can only be copied to one of its own size.</summary>
    public void CopyTo(Framebuffer other)
    {
        other.Bind();
        Gl.BindFramebuffer(Gl.ReadFramebuffer, id);
        var filter = Size == other.Size ? Gl.Nearest : Gl.Linear;
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, other.Width, other.Height, Gl.ColourBit, filter);
    }

    public void Read(Span<byte> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, Width * Height * sizeof(uint));
        Bind();
        fixed (byte* start = pixels)
            Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, start);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, id);
        foreach (var buffer in buffers)
            Gl.Free(Gl.DeleteRenderbuffers, buffer);
        foreach (var texture in textures)
            Gl.Free(Gl.DeleteTextures, texture);
    }

    private void AddColourTexture()
    {
        var texture = Gl.Make(Gl.GenTextures);
        textures.Add(texture);
        Gl.BindTexture(Gl.Texture2D, texture);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, Width, Height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        Attach(Gl.ColourAttachment, Gl.Texture2D, texture);
    }

    private void AddBuffer(uint attachment, uint format, int samples)
    {
        var buffer = Gl.Make(Gl.GenRenderbuffers);
        buffers.Add(buffer);
        Bind();
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
    }
}
