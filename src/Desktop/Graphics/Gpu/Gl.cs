/*
 * Binds OpenGL entry points as raw function pointers, along with the standard's numbers that they
 * take. Each pointer is looked up once by Find, first in the system's OpenGL library and then
 * through the platform's own finder, when the class is initialised. Callers then invoke the fields
 * like methods. Nothing here tracks state: what a call affects depends on which buffer, texture or
 * framebuffer was bound before it.
 */
using System.Runtime.InteropServices;

namespace Orvo.Desktop;

/// <summary>The few OpenGL 3.3 calls that Raylib does not pass on. Usable only while the window is open.</summary>
static unsafe class Gl
{
    /// <summary>
    /// These numbers are fixed by the OpenGL standard and reach the driver as plain ints. The
    /// compiler cannot tell a capability from a format, and a misplaced one raises an OpenGL error
    /// flag, not an exception.
    /// </summary>
    public const int Triangles = 4;
    /// <summary>
    /// The three buffer bits can be joined for one Clear or blit: depth and colour together are
    /// 0x100 | 0x4000 = 0x4100.
    /// </summary>
    public const int DepthBit = 0x100;
    public const int StencilBit = 0x400;
    public const int ColourBit = 0x4000;
    public const int Equal = 0x202;
    public const int LessOrEqual = 0x203;
    public const int Greater = 0x204;
    public const int Always = 0x207;
    public const int One = 1;
    public const int OneMinusSourceAlpha = 0x303;
    public const int SourceAlpha = 0x302;
    public const int Clockwise = 0x900;
    public const int Anticlockwise = 0x901;
    public const int CullFace = 0xB44;
    public const int DepthTest = 0xB71;
    public const int StencilTest = 0xB90;
    public const int Blend = 0xBE2;
    public const int Texture2D = 0xDE1;
    /// <summary>
    /// The first of a numbered run of capabilities: clip plane n is switched by ClipDistance0 + n.
    /// </summary>
    public const int ClipDistance0 = 0x3000;
    public const int Byte = 0x1400;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int DepthComponent = 0x1902;
    public const int Rgba = 0x1908;
    public const int Keep = 0x1E00;
    public const int Replace = 0x1E01;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    public const int MagnifyFilter = 0x2800;
    public const int MinifyFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int Rgba8 = 0x8058;
    public const int ClampToEdge = 0x812F;
    public const int Depth16 = 0x81A5;
    /// <summary>
    /// Attaches one buffer as both depth and stencil, so it needs a format that holds both, such as
    /// Depth24Stencil8.
    /// </summary>
    public const int DepthStencilAttachment = 0x821A;
    /// <summary>
    /// Set to CompareToTexture, this makes sampling a depth texture give the result of a comparison
    /// instead of the stored depth.
    /// </summary>
    public const int CompareMode = 0x884C;
    public const int CompareToTexture = 0x884E;
    public const int ArrayBuffer = 0x8892;
    public const int ElementBuffer = 0x8893;
    public const int StreamDraw = 0x88E0;
    public const int StaticDraw = 0x88E4;
    public const int Depth24Stencil8 = 0x88F0;
    /// <summary>
    /// Reading and drawing have separate bindings, which lets a blit go from one framebuffer to
    /// another; binding Framebuffer sets both at once.
    /// </summary>
    public const int ReadFramebuffer = 0x8CA8;
    public const int DrawFramebuffer = 0x8CA9;
    public const int ColourAttachment = 0x8CE0;
    public const int DepthAttachment = 0x8D00;
    public const int Framebuffer = 0x8D40;
    public const int SyncGpuCommandsComplete = 0x9117;
    public const int SyncFlushCommands = 0x1;
    public const int Renderbuffer = 0x8D41;
    public const int Depth32F = 0x8CAC;

    /// <summary>
    /// Must stay above the function pointers: static fields are initialised in the order they are
    /// written, and each Find below needs this handle already loaded.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    /// <summary>
    /// Blocks until the card has finished everything sent so far, whereas Flush only sees that it
    /// is started and returns.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    /// <summary>
    /// Returns a marker that is reached once all earlier commands are done. The caller owns it and
    /// must pass it to DeleteSync; zero means that none was made.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, nint> FenceSync = (delegate* unmanaged<int, int, nint>)Find(
        "glFenceSync"
    );
    /// <summary>
    /// Takes the marker, the flags and the longest wait in nanoseconds, so 1,000,000,000 is one
    /// second. SyncFlushCommands makes sure the marker itself has been sent, without which the wait
    /// might never be met.
    /// </summary>
    public static readonly delegate* unmanaged<nint, int, ulong, int> ClientWaitSync = (delegate* unmanaged<
        nint,
        int,
        ulong,
        int>)Find("glClientWaitSync");
    public static readonly delegate* unmanaged<nint, void> DeleteSync = (delegate* unmanaged<nint, void>)Find(
        "glDeleteSync"
    );
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<int, void> DepthFunc = (delegate* unmanaged<int, void>)Find(
        "glDepthFunc"
    );
    /// <summary>
    /// OpenGL's boolean is a single byte, hence byte and not bool: 0 stops depth writes, 1 allows
    /// them. It also governs whether Clear touches the depth buffer.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find(
        "glDepthMask"
    );
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find(
        "glFrontFace"
    );
    public static readonly delegate* unmanaged<int, int, void> BlendFunc = (delegate* unmanaged<int, int, void>)Find(
        "glBlendFunc"
    );
    /// <summary>
    /// Takes the test, the reference and a mask that is applied to both sides before comparing.
    /// Equal, 1, 1 therefore passes where the lowest stencil bit is set, whatever the other bits
    /// hold.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, uint, void> StencilFunc = (delegate* unmanaged<
        int,
        int,
        uint,
        void>)Find("glStencilFunc");
    /// <summary>
    /// Says what to do when the stencil test fails, when only the depth test fails, and when both
    /// pass. Keep, Replace, Replace thus writes the reference even for hidden pixels.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, void> StencilOp = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find("glStencilOp");
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer = (delegate* unmanaged<int, uint, void>)Find(
        "glBindBuffer"
    );
    /// <summary>
    /// The size is in bytes. Null data reserves the room and leaves its contents undefined, and
    /// each call replaces the buffer's former storage.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData = (delegate* unmanaged<
        int,
        nint,
        void*,
        int,
        void>)Find("glBufferData");
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find("glDrawArrays");
    /// <summary>
    /// The last argument is a byte offset into the bound element buffer, not an index number: with
    /// 4-byte indices, starting at index 9000 means passing 36000.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements = (delegate* unmanaged<
        int,
        int,
        int,
        nint,
        void>)Find("glDrawElements");
    /// <summary>
    /// The count is in vectors of four floats, so the pointer must reach 16 bytes for each one.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv = (delegate* unmanaged<
        int,
        int,
        void*,
        void>)Find("glUniform4fv");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenTextures");
    /// <summary>
    /// In order: target, level, storage format, width, height, border (which must be 0), pixel
    /// format, channel type and pixels. Null pixels reserve the texture without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexSubImage2D");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer = (delegate* unmanaged<
        int,
        uint,
        void>)Find("glBindRenderbuffer");
    /// <summary>
    /// The second argument is the number of samples; 0 gives an ordinary buffer with one sample a
    /// pixel.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer = (delegate* unmanaged<
        int,
        uint,
        void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find(
        "glDrawBuffer"
    );
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find(
        "glReadBuffer"
    );
    /// <summary>
    /// Fills the rows from the bottom of the picture upwards, so callers that want the top row
    /// first have to turn them over.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");
    /// <summary>
    /// Takes two corners of the source, two of the target, then the buffer bits and the filter.
    /// When the source has several samples a pixel, both rectangles must have the same size.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");

    /// <summary>
    /// Copies from the bound read framebuffer into the bound texture; the target offset comes
    /// before the source position.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void> CopyTexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void>)Find("glCopyTexSubImage2D");

    public static void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>
    /// Runs once for each pointer field while the class is initialised, and its answer is kept for
    /// the rest of the run.
    /// </summary>
    static nint Find(string name)
    {
        // The library is asked first because wglGetProcAddress does not answer for the oldest
        // calls, which opengl32.dll exports itself.
        if (NativeLibrary.TryGetExport(Library, name, out nint address))
            return address;

        // Windows exports only the oldest calls; the rest come from the driver.
        string finder = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        // The finder expects a C string, hence the closing zero byte. On Windows it answers only
        // while a context is current, so the class must not be initialised before the window is
        // open.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, finder))(text);
    }
}
