using System.Runtime.InteropServices;
using System.Text;

namespace Sorvani.Platform.Storage;

/// <summary>What a path names, told without opening it.</summary>
enum FileKind
{
    Missing,
    Regular,

    /// <summary>A named pipe, a socket or a device. Opening a pipe waits for a writer, and a device may never end.</summary>
    Other,
}

/// <summary>Asks the system for the type of a file. Where it cannot be asked, whatever exists counts as a regular file.</summary>
static unsafe class FileKinds
{
    /// <summary>The bits of a file's mode that give its type, and the value of a regular file, alike on Linux and macOS.</summary>
    const int TypeBits = 0xF000, RegularType = 0x8000;

    /// <summary>Linux: paths relative to the working folder, the one field asked for, and where the mode lies in the answer.</summary>
    const int WorkingFolder = -100, StatxModeOffset = 28;
    const uint StatxType = 1;

    /// <summary>Where the mode lies in the answer of macOS.</summary>
    const int DarwinModeOffset = 4;

    /// <summary>Room for either system's answer.</summary>
    const int AnswerBytes = 512;

    static readonly nint cLibrary =
        NativeLibrary.TryLoad(OperatingSystem.IsMacOS() ? "/usr/lib/libSystem.dylib" : "libc.so.6", out nint library) ? library : 0;

    static readonly delegate* unmanaged<int, byte*, int, uint, byte*, int> statx =
        OperatingSystem.IsLinux() ? (delegate* unmanaged<int, byte*, int, uint, byte*, int>)Export("statx") : null;

    /// <summary>The form with 64-bit file numbers, which is the only one on Arm.</summary>
    static readonly delegate* unmanaged<byte*, byte*, int> darwinStat = OperatingSystem.IsMacOS()
        ? (delegate* unmanaged<byte*, byte*, int>)Export(RuntimeInformation.ProcessArchitecture == Architecture.X64 ? "stat$INODE64" : "stat")
        : null;

    /// <summary>A folder counts as missing, as it does for <see cref="File.Exists"/>. Links are followed.</summary>
    public static FileKind Of(string path)
    {
        if (!File.Exists(path))
            return FileKind.Missing;
        return ModeOf(path) is { } mode && (mode & TypeBits) != RegularType ? FileKind.Other : FileKind.Regular;
    }

    static int? ModeOf(string path)
    {
        byte[] name = Encoding.UTF8.GetBytes(path + '\0');
        byte* answer = stackalloc byte[AnswerBytes];
        fixed (byte* text = name)
        {
            if (statx is not null)
                return statx(WorkingFolder, text, 0, StatxType, answer) == 0 ? *(ushort*)(answer + StatxModeOffset) : null;
            if (darwinStat is not null)
                return darwinStat(text, answer) == 0 ? *(ushort*)(answer + DarwinModeOffset) : null;
        }
        return null;
    }

    static nint Export(string name) => cLibrary != 0 && NativeLibrary.TryGetExport(cLibrary, name, out nint address) ? address : 0;
}
