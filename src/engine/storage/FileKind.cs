using System.Runtime.InteropServices;
using System.Text;

namespace Cloudstep.Engine;

/// <summary>What stands at a path. Only a regular file can be read without the risk of waiting for ever or reading without end.</summary>
public enum FileKind
{
    None,
    Regular,
    Folder,

    /// <summary>A link to nothing.</summary>
    Dangling,

    /// <summary>A pipe, a device or a socket.</summary>
    Special,
}

/// <summary>Tells the kind of what stands at a path, following links, without opening it.</summary>
public static class FileKinds
{
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;

    public static FileKind Of(string path)
    {
        if (Directory.Exists(path))
        {
            return FileKind.Folder;
        }

        var entry = new FileInfo(path);
        if (!entry.Exists)
        {
            return FileKind.None;
        }

        if (entry.LinkTarget is not null && entry.ResolveLinkTarget(returnFinalTarget: true) is not { Exists: true })
        {
            return FileKind.Dangling;
        }

        return TypeOf(path) is { } type && (type & TypeBits) != RegularType ? FileKind.Special : FileKind.Regular;
    }

    /// <summary>The file's type bits, where the system gives them.</summary>
    private static int? TypeOf(string path)
    {
        var name = Encoding.UTF8.GetBytes(path + '\0');
        var status = new byte[512];
        if (OperatingSystem.IsLinux())
        {
            // The extended status has one layout on every processor, with the mode 28 bytes in.
            const int CurrentFolder = -100;
            const uint WantType = 1;
            return StatusEx(CurrentFolder, name, 0, WantType, status) == 0 ? BitConverter.ToUInt16(status, 28) : null;
        }

        if (OperatingSystem.IsMacOS())
        {
            // After a 32-bit device number, in the layout with 64-bit inode numbers.
            var found = RuntimeInformation.ProcessArchitecture == Architecture.X64 ? StatusWideInodes(name, status) : Status(name, status);
            return found == 0 ? BitConverter.ToUInt16(status, 4) : null;
        }

        // Windows keeps pipes and devices out of folders.
        return null;
    }

    [DllImport("libc", EntryPoint = "statx")]
    private static extern int StatusEx(int folder, byte[] path, int flags, uint mask, byte[] status);

    [DllImport("libc", EntryPoint = "stat")]
    private static extern int Status(byte[] path, byte[] status);

    [DllImport("libc", EntryPoint = "stat$INODE64")]
    private static extern int StatusWideInodes(byte[] path, byte[] status);
}
