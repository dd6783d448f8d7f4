using System.Buffers.Binary;
using System.Text;

namespace Desktop;

/// <summary>Reads the addresses of named symbols from the full symbol table of a 64-bit little-endian ELF file.</summary>
public static class ElfSymbols
{
    private const int SymbolTableType = 2, SectionHeaderSize = 64, SymbolSize = 24;

    /// <summary>
    /// The values of those of <paramref name="names"/> that the file's symbol table holds, by name. Only the header, the
    /// section table and the symbol tables with their names are read, not the whole library.
    /// </summary>
    public static Dictionary<string, ulong> Read(string path, params string[] names)
    {
        using var file = File.OpenHandle(path);
        var length = RandomAccess.GetLength(file);
        var head = ReadAt(file, 0, 64, length);
        if (head.Length < 64 || head[0] != 0x7F || head[1] != (byte)'E' || head[2] != (byte)'L' || head[3] != (byte)'F' || head[4] != 2 || head[5] != 1)
            throw new InvalidDataException(path + " is not a 64-bit little-endian ELF file");
        var sectionsAt = checked((long)BinaryPrimitives.ReadUInt64LittleEndian(head.AsSpan(0x28)));
        var count = BinaryPrimitives.ReadUInt16LittleEndian(head.AsSpan(0x3C));
        var sections = ReadAt(file, sectionsAt, count * SectionHeaderSize, length);
        var wanted = new HashSet<string>(names);
        var found = new Dictionary<string, ulong>();
        for (var s = 0; s < count; s++)
        {
            var header = Section(sections, s);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTableType) continue;
            var (offset, size) = Extent(header);
            var (namesOffset, namesSize) = Extent(Section(sections, (int)BinaryPrimitives.ReadUInt32LittleEndian(header[40..])));
            var symbols = ReadAt(file, offset, size, length).AsSpan();
            var symbolNames = ReadAt(file, namesOffset, namesSize, length).AsSpan();
            for (var at = 0; at + SymbolSize <= symbols.Length; at += SymbolSize)
            {
                var nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(symbols[at..]);
                if (nameAt >= symbolNames.Length) continue;
                var end = symbolNames[nameAt..].IndexOf((byte)0);
                if (end <= 0) continue;
                var name = Encoding.ASCII.GetString(symbolNames.Slice(nameAt, end));
                if (wanted.Contains(name)) found[name] = BinaryPrimitives.ReadUInt64LittleEndian(symbols[(at + 8)..]);
            }
        }
        return found;
    }

    /// <summary>The <paramref name="size"/> bytes at <paramref name="offset"/>; a part reaching past the file's end means the file is cut.</summary>
    private static byte[] ReadAt(Microsoft.Win32.SafeHandles.SafeFileHandle file, long offset, long size, long length)
    {
        if (offset < 0 || size < 0 || offset + size > length) throw new InvalidDataException("a part of the ELF file reaches past its end");
        var bytes = new byte[size];
        var read = 0;
        while (read < size)
        {
            var n = RandomAccess.Read(file, bytes.AsSpan(read), offset + read);
            if (n == 0) throw new InvalidDataException("the ELF file ended early");
            read += n;
        }
        return bytes;
    }

    private static ReadOnlySpan<byte> Section(byte[] sections, int index) =>
        sections.AsSpan(index * SectionHeaderSize, SectionHeaderSize);

    private static (long Offset, long Size) Extent(ReadOnlySpan<byte> header) =>
        (checked((long)BinaryPrimitives.ReadUInt64LittleEndian(header[24..])), checked((long)BinaryPrimitives.ReadUInt64LittleEndian(header[32..])));
}
