/*
 * Walks the section headers of an ELF image and, for each symbol table, finds the string table it
 * links to and matches its symbols against the wanted names. Offsets and sizes come from the file,
 * so Find cuts its sections out through Slice, which yields an empty span when a range does not
 * fit. The addresses are those in the file; a caller must add the library's load offset before
 * using them.
 */
using System.Buffers.Binary;
using System.Text;

namespace Rounds.Desktop.Input;

/// <summary>
/// Reads the addresses of named functions from the symbol tables of a 64-bit little-endian ELF
/// shared library, local symbols included: the window library keeps its windowing layer's entry
/// points private, and the input hook needs two of them.
/// </summary>
public static class ElfSymbolTable
{
    private const uint SymbolTable = 2;
    private const uint DynamicSymbols = 11;
    private const int SectionHeaderSize = 64;
    private const int SymbolSize = 24;

    /// <summary>The link-time address of each name found; names not found are absent.</summary>
    public static Dictionary<string, ulong> Find(ReadOnlySpan<byte> elf, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>();
        // This also guarantees the 64 bytes of the file header, so the two fixed-offset reads
        // below stay in range.
        if (!IsElf64LittleEndian(elf)) return found;
        var sectionsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(elf[0x28..]);
        var sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(elf[0x3C..]);
        // Stops early once each wanted name has an address; otherwise both kinds of table are
        // searched to the last section.
        for (var i = 0; i < sectionCount && found.Count < names.Count; i++)
        {
            var header = Slice(elf, sectionsAt + (long)i * SectionHeaderSize, SectionHeaderSize);
            // Later headers lie further on still, so none of them could fit either.
            if (header.IsEmpty) break;
            var type = BinaryPrimitives.ReadUInt32LittleEndian(header[4..]);
            if (type is not (SymbolTable or DynamicSymbols)) continue;
            var symbols = Slice(elf, (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]),
                (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]));
            // The field at 0x28 is the index of the section holding this table's names: index 5
            // means the header 320 bytes past the start of the headers.
            var stringsHeader = Slice(elf, sectionsAt + (long)BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]) * SectionHeaderSize, SectionHeaderSize);
            if (stringsHeader.IsEmpty) continue;
            var strings = Slice(elf, (long)BinaryPrimitives.ReadUInt64LittleEndian(stringsHeader[0x18..]),
                (long)BinaryPrimitives.ReadUInt64LittleEndian(stringsHeader[0x20..]));
            ReadSymbols(symbols, strings, names, found);
        }
        return found;
    }

    private static void ReadSymbols(ReadOnlySpan<byte> symbols, ReadOnlySpan<byte> strings,
        IReadOnlyCollection<string> names, Dictionary<string, ulong> found)
    {
        // A trailing piece shorter than one entry is ignored: 50 bytes hold two symbols, at 0 and
        // 24.
        for (var at = 0; at + SymbolSize <= symbols.Length; at += SymbolSize)
        {
            var symbol = symbols.Slice(at, SymbolSize);
            var value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
            var nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol);
            // A zero value marks a symbol without an address here, such as one imported from
            // another library.
            if (value == 0 || nameAt >= strings.Length) continue;
            var rest = strings[nameAt..];
            var end = rest.IndexOf((byte)0);
            // Names end at a zero byte; one that runs to the end of the table without it is taken
            // as it stands.
            var name = Encoding.ASCII.GetString(end < 0 ? rest : rest[..end]);
            // The first address found for a name wins, so a later table or a second local symbol
            // of that name does not replace it.
            if (names.Contains(name)) found.TryAdd(name, value);
        }
    }

    private static bool IsElf64LittleEndian(ReadOnlySpan<byte> elf) =>
        elf.Length >= 0x40 && elf[0] == 0x7F && elf[1] == (byte)'E' && elf[2] == (byte)'L' && elf[3] == (byte)'F'
        && elf[4] == 2 && elf[5] == 1;

    /// <summary>
    /// A 64-bit field too large for a long arrives here negative, hence the sign tests.
    /// </summary>
    private static ReadOnlySpan<byte> Slice(ReadOnlySpan<byte> data, long offset, long length) =>
        offset < 0 || length < 0 || offset + length > data.Length ? ReadOnlySpan<byte>.Empty : data.Slice((int)offset, (int)length);
}
