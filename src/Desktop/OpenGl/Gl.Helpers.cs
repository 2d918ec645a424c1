/*
 * Supplies the GL constants and the small wrappers that turn C# values into raw driver calls. Make
 * and Free handle one object id at a time, Fill uploads a span, and ClipTo and SetViewport share
 * PassPixels for rounding. Switch, ClipTo and SetBlended change state that stays in the current
 * context until the next call.
 */
namespace Kerbjumper.Desktop.OpenGl;

internal static unsafe partial class Gl
{
    public const uint ArrayBuffer = 0x8892;
    public const uint Blend = 0x0BE2;
    public const uint ClampToEdge = 0x812F;
    public const uint Clockwise = 0x0900;
    public const uint ColourAttachment = 0x8CE0;
    public const uint ColourBit = 0x4000;
    public const uint CompareToTexture = 0x884E;
    public const uint CounterClockwise = 0x0901;
    public const uint CubeMap = 0x8513;
    /// <summary>
    /// The six faces have consecutive values, so GpuTexture.FaceName adds the face number; face 5
    /// is 0x851A.
    /// </summary>
    public const uint CubeMapFirstFace = 0x8515;
    public const uint CullFace = 0x0B44;
    public const uint Depth24Stencil8 = 0x88F0;
    public const uint Depth32Float = 0x8CAC;
    public const uint DepthAttachment = 0x8D00;
    public const uint DepthComponent = 0x1902;
    public const uint DepthStencilAttachment = 0x821A;
    public const uint DepthTest = 0x0B71;
    public const uint ElementBuffer = 0x8893;
    public const uint Float = 0x1406;
    public const uint FragmentShader = 0x8B30;
    public const uint Framebuffer = 0x8D40;
    public const uint LessOrEqual = 0x0203;
    public const uint Linear = 0x2601;
    public const uint LinearMipmapLinear = 0x2703;
    public const uint LinkStatus = 0x8B82;
    public const uint MagFilter = 0x2800;
    public const uint MinFilter = 0x2801;
    public const uint Nearest = 0x2600;
    public const uint One = 0x0001;
    public const uint OneMinusSourceAlpha = 0x0303;
    public const uint PolygonOffsetFill = 0x8037;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint Renderbuffer = 0x8D41;
    public const uint RendererName = 0x1F01;
    public const uint Repeat = 0x2901;
    public const uint Rgb8 = 0x8051;
    public const uint Rgba = 0x1908;
    public const uint Rgba8 = 0x8058;
    public const uint ScissorTest = 0x0C11;
    public const uint StaticDraw = 0x88E4;
    public const uint StreamDraw = 0x88E0;
    /// <summary>
    /// Units are consecutive too: GpuStore.Bind adds the unit, so unit 2 is 0x84C2.
    /// </summary>
    public const uint Texture0 = 0x84C0;
    public const uint Texture2D = 0x0DE1;
    public const uint TextureCompareMode = 0x884C;
    public const uint Triangles = 0x0004;
    public const uint UniformBuffer = 0x8A11;
    public const uint UnsignedByte = 0x1401;
    public const uint UnsignedInt = 0x1405;
    public const uint VertexShader = 0x8B31;
    public const uint WrapS = 0x2802;
    public const uint WrapT = 0x2803;

    /// <summary>
    /// Cleared together: keeping the stencil bits of a packed buffer makes a software renderer crawl.
    /// </summary>
    public const uint DepthAndStencilBits = 0x0500;
    /// <summary>
    /// Already contained in DepthAndStencilBits, which is 0x0100 with the stencil's 0x0400.
    /// </summary>
    public const uint DepthBit = 0x0100;

    /// <summary>Makes one object with one of the Gen calls.</summary>
    public static uint Make(delegate* unmanaged<int, uint*, void> generate)
    {
        uint id;
        generate(1, &id);
        return id;
    }

    /// <summary>Frees one object with one of the Delete calls.</summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint id) => delete(1, &id);

    public static void Switch(uint feature, bool isOn) => (isOn ? Enable : Disable)(feature);

    /// <summary>Replaces the contents of the buffer bound to <paramref name="target"/>.</summary>
    public static void Fill<T>(uint target, ReadOnlySpan<T> data, uint usage)
        where T : unmanaged
    {
        // Pinned because the driver reads raw memory; an empty span pins as null and leaves a
        // buffer of zero bytes. The size is in bytes, so six uints make 24.
        fixed (T* start = data)
            BufferData(target, data.Length * sizeof(T), start, usage);
    }

    /// <summary>Limits drawing to the whole pixels nearest to <paramref name="area"/>, or lifts the limit.</summary>
    public static void ClipTo(Rect? area)
    {
        // The scissor test limits clearing as well as drawing, which is how Framebuffer.Clear
        // confines itself to a part.
        Switch(ScissorTest, area.HasValue);
        if (area.HasValue)
            PassPixels(Scissor, area.Value);
    }

    public static void SetViewport(Rect area) => PassPixels(Viewport, area);

    /// <summary>Blended things leave the depth buffer as it is.</summary>
    public static void SetBlended(bool isBlended)
    {
        // Clearing depth obeys the depth mask as well, so Framebuffer.Clear turns blending off
        // first.
        Switch(Blend, isBlended);
        DepthMask(isBlended ? (byte)0 : (byte)1);
    }

    private static void PassPixels(delegate* unmanaged<int, int, int, int, void> call, Rect area)
    {
        // Edges are rounded, not the size, so areas that share an edge also share the pixel
        // border. From 0.6 to 2.4 gives corner 1 and size 1, where rounding the width of 1.8 would
        // give 2.
        var corner = Vector2.Round(area.Min);
        // GL rejects a negative width or height, so an inverted area becomes an empty one.
        var size = Vector2.Max(Vector2.Round(area.Max) - corner, Vector2.Zero);
        call((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }
}
