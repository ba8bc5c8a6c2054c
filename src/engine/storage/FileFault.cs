namespace Cloudstep.Engine;

/// <summary>Tells the ways in which a file system says no from mistakes in the program.</summary>
public static class FileFault
{
    // A write beyond the process's file size limit is reported as an argument out of range.
    public static bool Is(Exception exception) => exception is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException;
}
