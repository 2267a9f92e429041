using System.Runtime.InteropServices;

namespace Pelk.Orlimo.Desktop;

internal static class NativeHeap
{
    private const int MappingThresholdOption = -3;
    private const int LargeBlockBytes = 128 << 10;

    /// <summary>Left to itself, the usual Linux allocator keeps the memory of freed pictures: tens of megabytes.</summary>
    public static void ReturnLargeBlocksWhenFreed()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "mallopt", out nint address))
        {
            unsafe
            {
                ((delegate* unmanaged<int, int, int>)address)(MappingThresholdOption, LargeBlockBytes);
            }
        }
    }
}
