using System.Runtime.InteropServices;
using Raylib_cs;

namespace Velmora.Desktop.Window;

/// <summary>
/// A few OpenGL calls Raylib does not wrap, through the function pointers its own GL loader filled in
/// (exported by the Raylib library as glad_gl* variables on every desktop platform). Valid while the
/// window's context is current; anything missing reads as unknown.
/// </summary>
public static unsafe class GlContext
{
    private const uint GlVendor = 0x1F00;
    private const uint GlRenderer = 0x1F01;
    private const uint GlMaxTextureSize = 0x0D33;

    /// <summary>The GPU's name, vendor and largest texture side, or "unknown" and 0.</summary>
    public static (string Name, string Vendor, int MaxTextureSize) Describe()
    {
        var getString = (delegate* unmanaged<uint, byte*>)Function("glad_glGetString");
        var getInteger = (delegate* unmanaged<uint, int*, void>)Function("glad_glGetIntegerv");
        var name = getString is null ? null : Marshal.PtrToStringUTF8((IntPtr)getString(GlRenderer));
        var vendor = getString is null ? null : Marshal.PtrToStringUTF8((IntPtr)getString(GlVendor));
        var max = 0;
        if (getInteger is not null) getInteger(GlMaxTextureSize, &max);
        return (string.IsNullOrWhiteSpace(name) ? "unknown" : name, string.IsNullOrWhiteSpace(vendor) ? "unknown" : vendor, Math.Max(0, max));
    }

    /// <summary>Waits until the GPU has finished every command so far (the draw benchmark times through it).</summary>
    public static void Finish()
    {
        Rlgl.DrawRenderBatchActive();
        _finish ??= (IntPtr)Function("glad_glFinish");
        if (_finish != IntPtr.Zero) ((delegate* unmanaged<void>)_finish)();
    }

    private static IntPtr? _finish;

    private static readonly Lazy<IntPtr> _library = new(() =>
        NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var handle) ? handle : IntPtr.Zero);

    private static void* Function(string variable)
    {
        var library = _library.Value;
        if (library == IntPtr.Zero || !NativeLibrary.TryGetExport(library, variable, out var address) || address == 0) return null;
        return *(void**)address;
    }
}
