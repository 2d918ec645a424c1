/*
 * Holds the driver's functions as unmanaged function pointers, each looked up by name through
 * GlLoader.Find when the class is initialised. The lookups run together, so a single name that the
 * driver lacks makes the whole class unusable, even for callers that never need that function.
 * Calls go straight to native code with no checking of arguments, so each pointer type must match
 * the C signature exactly. Most of them act on whatever object is currently bound, so binding
 * comes before use.
 */
namespace Kerbjumper.Desktop.OpenGl;

/// <summary>
/// The OpenGL 3.3 calls that the renderer makes. The window library's own drawing layer has no 32-bit indices, depth
/// comparison, samplers or multisampled targets. Touch this class only once the window is open.
/// </summary>
internal static unsafe partial class Gl
{
    /// <summary>
    /// Takes Texture0 plus the unit, and BindTexture then acts on that unit.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> ActiveTexture =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glActiveTexture");

    public static readonly delegate* unmanaged<uint, uint, void> AttachShader =
        (delegate* unmanaged<uint, uint, void>)GlLoader.Find("glAttachShader");

    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer =
        (delegate* unmanaged<uint, uint, void>)GlLoader.Find("glBindBuffer");

    /// <summary>
    /// Connects a buffer to a numbered binding point; UniformBlockBinding must give the shader's
    /// block the same number.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> BindBufferBase =
        (delegate* unmanaged<uint, uint, uint, void>)GlLoader.Find("glBindBufferBase");

    /// <summary>
    /// The Framebuffer target sets drawing and reading at once. Framebuffer.CopyTo therefore binds
    /// the destination first and then replaces only the reading side. Id 0 is the window.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer =
        (delegate* unmanaged<uint, uint, void>)GlLoader.Find("glBindFramebuffer");

    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)GlLoader.Find("glBindRenderbuffer");

    /// <summary>
    /// Takes the bare unit number, unlike ActiveTexture. A bound sampler overrides the texture's
    /// own filter and wrap settings.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> BindSampler =
        (delegate* unmanaged<uint, uint, void>)GlLoader.Find("glBindSampler");

    public static readonly delegate* unmanaged<uint, uint, void> BindTexture =
        (delegate* unmanaged<uint, uint, void>)GlLoader.Find("glBindTexture");

    public static readonly delegate* unmanaged<uint, void> BindVertexArray =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glBindVertexArray");

    /// <summary>
    /// Colours premultiplied by GpuTexture blend correctly with One and OneMinusSourceAlpha, as the
    /// source is already scaled by its alpha.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc =
        (delegate* unmanaged<uint, uint, void>)GlLoader.Find("glBlendFunc");

    /// <summary>
    /// Takes two opposite corners of the source and then of the destination, not corner and size.
    /// The scissor test limits what is written.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>
        BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)
            GlLoader.Find("glBlitFramebuffer");

    /// <summary>
    /// The size is in bytes and as wide as a pointer, hence nint. Null data reserves the space
    /// without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)GlLoader.Find("glBufferData");

    /// <summary>
    /// Offset and size are in bytes and must lie within storage that BufferData has already
    /// reserved.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, nint, void*, void> BufferSubData =
        (delegate* unmanaged<uint, nint, nint, void*, void>)GlLoader.Find("glBufferSubData");

    public static readonly delegate* unmanaged<uint, void> Clear =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glClear");

    /// <summary>
    /// Only sets the value that later calls of Clear write.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)GlLoader.Find("glClearColor");

    public static readonly delegate* unmanaged<double, void> ClearDepth =
        (delegate* unmanaged<double, void>)GlLoader.Find("glClearDepth");

    /// <summary>
    /// Returns no result. A shader that failed to compile makes linking fail, which GetProgramiv
    /// can tell through LinkStatus.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> CompileShader =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glCompileShader");

    public static readonly delegate* unmanaged<uint> CreateProgram =
        (delegate* unmanaged<uint>)GlLoader.Find("glCreateProgram");

    public static readonly delegate* unmanaged<uint, uint> CreateShader =
        (delegate* unmanaged<uint, uint>)GlLoader.Find("glCreateShader");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glDeleteBuffers");

    /// <summary>
    /// Id 0 is ignored, so disposing of the window's Framebuffer deletes nothing.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glDeleteFramebuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glDeleteRenderbuffers");

    public static readonly delegate* unmanaged<uint, void> DeleteProgram =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glDeleteProgram");

    /// <summary>
    /// A shader still attached to a program is only marked, and goes when that program does.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DeleteShader =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glDeleteShader");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glDeleteTextures");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glDeleteVertexArrays");

    public static readonly delegate* unmanaged<uint, void> DepthFunc =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glDepthFunc");

    /// <summary>
    /// A GLboolean is one byte: 0 stops writes to the depth buffer, 1 allows them.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask =
        (delegate* unmanaged<byte, void>)GlLoader.Find("glDepthMask");

    public static readonly delegate* unmanaged<uint, void> Disable =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glDisable");

    /// <summary>
    /// Counts vertices, not triangles: two separate triangles need 6.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int, void> DrawArrays =
        (delegate* unmanaged<uint, int, int, void>)GlLoader.Find("glDrawArrays");

    /// <summary>
    /// Part of the bound framebuffer's state; 0 turns its colour output off.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DrawBuffer =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glDrawBuffer");

    /// <summary>
    /// The last argument is a byte offset into the bound element buffer. With 32-bit indices, the
    /// seventh index starts at 24.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, uint, nint, void>)GlLoader.Find("glDrawElements");

    public static readonly delegate* unmanaged<uint, void> Enable =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glEnable");

    /// <summary>
    /// Recorded in the bound vertex array, so that one must be bound first.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glEnableVertexAttribArray");

    public static readonly delegate* unmanaged<void> Flush =
        (delegate* unmanaged<void>)GlLoader.Find("glFlush");

    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)GlLoader.Find("glFramebufferRenderbuffer");

    /// <summary>
    /// The third argument names a plain texture or one cube face, and the last is the mipmap level.
    /// It changes the bound framebuffer, which is why Framebuffer.Attach binds first.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)GlLoader.Find("glFramebufferTexture2D");

    public static readonly delegate* unmanaged<uint, void> FrontFace =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glFrontFace");

    /// <summary>
    /// All the Gen and Delete pointers for numbered objects share one signature, which lets Make
    /// and Free accept any of them.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glGenBuffers");

    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glGenFramebuffers");

    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glGenRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> GenSamplers =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glGenSamplers");

    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glGenTextures");

    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glGenVertexArrays");

    /// <summary>
    /// Builds the smaller levels from level 0 as it is now, so it must run again after the picture
    /// changes; GpuTexture tracks this in hasMipmaps.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> GenerateMipmap =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glGenerateMipmap");

    /// <summary>
    /// The second argument is the room in the buffer, including the closing zero; the third
    /// receives the length without it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)GlLoader.Find("glGetProgramInfoLog");

    public static readonly delegate* unmanaged<uint, uint, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, uint, int*, void>)GlLoader.Find("glGetProgramiv");

    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)GlLoader.Find("glGetShaderInfoLog");

    /// <summary>
    /// The result points to zero-terminated text that the driver owns, so it must not be freed.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint> GetString =
        (delegate* unmanaged<uint, nint>)GlLoader.Find("glGetString");

    /// <summary>
    /// The name must end in a zero byte, see GlLoader.Terminated. An unknown block gives
    /// 0xFFFFFFFF.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, uint> GetUniformBlockIndex =
        (delegate* unmanaged<uint, byte*, uint>)GlLoader.Find("glGetUniformBlockIndex");

    /// <summary>
    /// Gives -1 for a name that the linked program does not use; the Uniform calls silently ignore
    /// that location.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)GlLoader.Find("glGetUniformLocation");

    public static readonly delegate* unmanaged<uint, void> LinkProgram =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glLinkProgram");

    /// <summary>
    /// Has an effect on filled triangles only while PolygonOffsetFill is switched on.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)GlLoader.Find("glPolygonOffset");

    public static readonly delegate* unmanaged<uint, void> ReadBuffer =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glReadBuffer");

    /// <summary>
    /// Rows come from the bottom up, starting at the lower left pixel.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)GlLoader.Find("glReadPixels");

    /// <summary>
    /// With 0 samples it makes ordinary storage, so Framebuffer.AddBuffer needs no second path.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)GlLoader.Find("glRenderbufferStorageMultisample");

    public static readonly delegate* unmanaged<uint, uint, uint, void> SamplerParameteri =
        (delegate* unmanaged<uint, uint, uint, void>)GlLoader.Find("glSamplerParameteri");

    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)GlLoader.Find("glScissor");

    /// <summary>
    /// A null array of lengths means that each text ends in a zero. The driver copies the text, so
    /// it need not stay pinned afterwards.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)GlLoader.Find("glShaderSource");

    /// <summary>
    /// Null pixels reserve storage with undefined contents, so GpuTexture clears what it draws into
    /// and fills the rest with TexSubImage2D.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)GlLoader.Find("glTexImage2D");

    /// <summary>
    /// Replaces part of a picture whose storage TexImage2D has already defined.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>
        TexSubImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)
            GlLoader.Find("glTexSubImage2D");

    /// <summary>
    /// Also how a shader's sampler is given its unit. The Uniform calls act on the program in use.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> Uniform1i =
        (delegate* unmanaged<int, int, void>)GlLoader.Find("glUniform1i");

    public static readonly delegate* unmanaged<int, float, float, float, float, void> Uniform4f =
        (delegate* unmanaged<int, float, float, float, float, void>)GlLoader.Find("glUniform4f");

    public static readonly delegate* unmanaged<uint, uint, uint, void> UniformBlockBinding =
        (delegate* unmanaged<uint, uint, uint, void>)GlLoader.Find("glUniformBlockBinding");

    /// <summary>
    /// Matrix4x4 stores its rows one after another. With 0 for the transpose argument GL reads them
    /// as columns, which suits .NET's row vectors.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)GlLoader.Find("glUniformMatrix4fv");

    public static readonly delegate* unmanaged<uint, void> UseProgram =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glUseProgram");

    /// <summary>
    /// Remembers the buffer bound to ArrayBuffer at the time of the call. Stride and offset are in
    /// bytes.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)GlLoader.Find("glVertexAttribPointer");

    /// <summary>
    /// Scales drawing to this area but does not limit Clear; the scissor does that.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)GlLoader.Find("glViewport");
}
