using System.Buffers.Binary;
using System.Text;

namespace Desktop;

/// <summary>Reads the addresses of named symbols from the full symbol table of a 64-bit little-endian ELF file.</summary>
public static class ElfSymbols
{
    private const int SymbolTableType = 2, SectionHeaderSize = 64, SymbolSize = 24;

    /// <summary>The values of those of <paramref name="names"/> that the file's symbol table holds, by name.</summary>
    public static Dictionary<string, ulong> Read(string path, params string[] names)
    {
        var file = File.ReadAllBytes(path);
        if (file.Length < 64 || file[0] != 0x7F || file[1] != (byte)'E' || file[2] != (byte)'L' || file[3] != (byte)'F' || file[4] != 2 || file[5] != 1)
            throw new InvalidDataException(path + " is not a 64-bit little-endian ELF file");
        var span = file.AsSpan();
        var sectionsAt = checked((int)BinaryPrimitives.ReadUInt64LittleEndian(span[0x28..]));
        var count = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3C..]);
        var wanted = new HashSet<string>(names);
        var found = new Dictionary<string, ulong>();
        for (var s = 0; s < count; s++)
        {
            var header = Section(span, sectionsAt, s);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTableType) continue;
            var (offset, size) = Extent(header);
            var names0 = Extent(Section(span, sectionsAt, (int)BinaryPrimitives.ReadUInt32LittleEndian(header[40..])));
            for (var at = offset; at + SymbolSize <= offset + size; at += SymbolSize)
            {
                var nameAt = names0.Offset + (int)BinaryPrimitives.ReadUInt32LittleEndian(span[at..]);
                var end = span[nameAt..].IndexOf((byte)0);
                if (end <= 0) continue;
                var name = Encoding.ASCII.GetString(span.Slice(nameAt, end));
                if (wanted.Contains(name)) found[name] = BinaryPrimitives.ReadUInt64LittleEndian(span[(at + 8)..]);
            }
        }
        return found;
    }

    private static ReadOnlySpan<byte> Section(ReadOnlySpan<byte> file, int sectionsAt, int index) =>
        file.Slice(sectionsAt + index * SectionHeaderSize, SectionHeaderSize);

    private static (int Offset, int Size) Extent(ReadOnlySpan<byte> header) =>
        (checked((int)BinaryPrimitives.ReadUInt64LittleEndian(header[24..])), checked((int)BinaryPrimitives.ReadUInt64LittleEndian(header[32..])));
}
