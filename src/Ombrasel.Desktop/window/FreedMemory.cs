using System.Runtime.InteropServices;

namespace Ombrasel.Desktop;

/// <summary>The C library's allocator, which the graphics driver allocates through.</summary>
internal static partial class FreedMemory
{
    /// <summary>
    /// Returns to the system the memory that freed blocks hold, in every thread's arena: a driver's compiler leaves tens
    /// of megabytes behind on the threads that it ran on. Where the C library has no such call, nothing happens.
    /// </summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = Trim(0);
        }
        catch (EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
