/*
 * Builds the Silk.NET OpenGL binding by resolving each GL function name through the platform's own
 * lookup: GLX, WGL or the macOS framework.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace DoughRun.Desktop.Drawing;

/// <summary>Plain GL calls for what the window library does not offer: stencil, face winding, state queries.</summary>
internal static partial class Gl
{
    public static GL Load() => GL.GetApi(ProcAddress);

    private static nint ProcAddress(string name)
    {
        if (OperatingSystem.IsLinux()) return glXGetProcAddress(name);
        // wglGetProcAddress returns zero for the OpenGL 1.1 functions, which opengl32.dll exports
        // directly, so those come from the library; GetExport throws if the name is missing there
        // too.
        if (OperatingSystem.IsWindows()) return wglGetProcAddress(name) is var p && p != 0 ? p : NativeLibrary.GetExport(NativeLibrary.Load("opengl32.dll"), name);
        return NativeLibrary.TryGetExport(NativeLibrary.Load("/System/Library/Frameworks/OpenGL.framework/OpenGL"), name, out var address) ? address : 0;
    }

    [LibraryImport("libGL.so.1", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glXGetProcAddress(string name);

    [LibraryImport("opengl32.dll", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint wglGetProcAddress(string name);
}
