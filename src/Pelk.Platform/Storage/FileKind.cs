using System.Runtime.InteropServices;
using System.Text;

namespace Pelk.Platform.Storage;

/// <summary>
/// What a path names, asked of the system without opening it: opening a named pipe waits for a writer that may never come,
/// and a device may never end.
/// </summary>
public static class FileKind
{
    private const int CurrentFolder = -100;
    private const uint TypeWanted = 0x1;
    private const int ModeOffset = 0x1C;
    private const int AnswerBytes = 256;
    private const int TypeBits = 0xF000;

    private static readonly StatusCall? AskStatus = FindStatusCall();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int StatusCall(int folder, byte[] path, int flags, uint wanted, byte[] answer);

    /// <summary>
    /// How the path is named when it is there and is neither a file nor a folder, following links: "a named pipe", "a
    /// socket", "a device". Null for a file, a folder, a path that is not there, or a system that cannot be asked.
    /// </summary>
    public static string? DescribeOther(string path)
    {
        if (AskStatus is null)
            return null;

        byte[] answer = new byte[AnswerBytes];
        byte[] name = Encoding.UTF8.GetBytes(path + '\0');
        if (AskStatus(CurrentFolder, name, 0, TypeWanted, answer) != 0)
            return null;

        return (BitConverter.ToUInt16(answer, ModeOffset) & TypeBits) switch
        {
            0x8000 or 0x4000 => null,
            0x1000 => "a named pipe",
            0xC000 => "a socket",
            0x2000 or 0x6000 => "a device",
            _ => "neither a file nor a folder",
        };
    }

    // The extended status call has one layout on every Linux machine, where the plain one has one for each processor.
    private static StatusCall? FindStatusCall() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "statx", out nint address)
            ? Marshal.GetDelegateForFunctionPointer<StatusCall>(address)
            : null;
}
