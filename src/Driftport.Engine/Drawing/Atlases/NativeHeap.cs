using System.Runtime.InteropServices;

namespace Driftport.Engine.Drawing;

/// <summary>Tunes the C library's heap, from which Skia takes its pixel buffers.</summary>
internal static class NativeHeap
{
    private const int MappingThresholdOption = -3;
    /// <summary>The size from which a freed block goes back to the system, which takes longer than reusing it.</summary>
    public const int LargeBlock = 128 * 1024;

    /// <summary>
    /// Makes large blocks go back to the system when they are freed. Left alone, glibc keeps them for each thread that
    /// has ever rasterised, which adds over 100 MB over hours of play.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
        {
            Marshal.GetDelegateForFunctionPointer<SetOption>(address)(MappingThresholdOption, LargeBlock);
        }
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetOption(int option, int value);
}
