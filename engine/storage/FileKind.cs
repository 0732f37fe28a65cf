using System.Runtime.InteropServices;
using System.Text;

namespace Pavro.Engine;

/// <summary>
/// Tells a regular file from a pipe, a device or a folder of the same name, since opening one of those can wait for
/// ever or never end.
/// </summary>
public static class FileKind
{
    private const int TypeBits = 0xF000;
    private const int Regular = 0x8000;

    /// <summary>The runtime's own number for asking whether a file may be written.</summary>
    private const int MayWrite = 2;

    /// <summary>Whether the path names a regular file, following links.</summary>
    public static bool IsRegular(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return File.Exists(path);
        }

        return Stat(path, out var status) == 0 && (status.Mode & TypeBits) == Regular;
    }

    /// <summary>Whether a file stands at the path that would refuse a write: one marked read only, or unchangeable.</summary>
    /// <remarks>It asks the system without opening the file, since closing a file drops the locks that others hold on it.</remarks>
    public static bool RefusesWrites(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return File.Exists(path) && File.GetAttributes(path).HasFlag(FileAttributes.ReadOnly);
        }

        return Path.Exists(path) && Access(path, MayWrite) != 0;
    }

    /// <summary>Whether something other than a regular file stands at the path.</summary>
    public static bool IsOther(string path) => Path.Exists(path) && !IsRegular(path);

    /// <summary>
    /// The whole text, in UTF-8, of a regular file of at most so many bytes; otherwise it throws an <see cref="IOException"/>.
    /// </summary>
    public static string ReadText(string path, long maxBytes)
    {
        if (!IsRegular(path))
        {
            throw new IOException(Path.Exists(path) ? "It is not a regular file." : "There is no such file.");
        }

        using var stream = File.OpenRead(path);
        if (stream.Length > maxBytes)
        {
            throw new IOException($"It is longer than {maxBytes} bytes.");
        }

        // A byte that is not UTF-8 would otherwise become a replacement character in what is read.
        using var reader = new StreamReader(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true));
        try
        {
            return reader.ReadToEnd();
        }
        catch (DecoderFallbackException)
        {
            throw new IOException("It is not text in UTF-8.");
        }
    }

    // The runtime's own layer over the system, whose status record begins with its flags and the file's mode everywhere.
    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Access")]
    private static extern int Access([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);

    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct Status
    {
        public int Flags;
        public int Mode;
    }
}
