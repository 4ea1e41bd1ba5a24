using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace PortVarrow.Desktop;

/// <summary>Linux's sound library prints a screenful to standard error when it finds no device, unless it has a handler.</summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out nint library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    // The caller clears its own arguments, so a handler that reads none need declare none.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
