using System.Runtime.InteropServices;

namespace Pavro.Desktop;

internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int LargeBlock = 128 << 10;

    /// <summary>
    /// Has large blocks go back to the system when they are freed. Left alone, the GNU allocator soon keeps them, and the
    /// pictures of one screen after another leave its heap full of holes.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption))
        {
            ((delegate* unmanaged<int, int, int>)setOption)(MapThresholdOption, LargeBlock);
        }
    }
}
