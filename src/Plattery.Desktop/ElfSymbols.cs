/*
 * Finds functions by name in an ELF image held in memory and gives their addresses as the file
 * states them, with no load address added. TryFind checks the header, walks the section table to
 * the first full symbol table and follows its link to the name strings; ReadFunctions then
 * collects the matches. Offsets read from the file are compared with its length before they are
 * used to slice.
 */
using System.Buffers.Binary;

namespace Plattery.Desktop;

/// <summary>
/// Reads the addresses of named functions from the full symbol table of a 64-bit little-endian ELF file, the
/// table that also lists the functions a shared library does not export.
/// </summary>
public static class ElfSymbols
{
    private const int SectionHeaderSize = 64;
    private const int SymbolSize = 24;
    /// <summary>
    /// Section type of the full symbol table; the table of exported symbols has another type and is
    /// passed over.
    /// </summary>
    private const uint SymbolTableType = 2;
    private const int FunctionType = 2;

    /// <summary>
    /// The file's address of every named function it defines; names it lacks are missing from the result.
    /// False, with the reason, when the bytes are not a 64-bit little-endian ELF file with a symbol table.
    /// </summary>
    public static bool TryFind(ReadOnlySpan<byte> file, IReadOnlyCollection<string> names, out Dictionary<string, ulong> found, out string reason)
    {
        found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        reason = "";
        // 64 bytes is the whole ELF header, so the fixed offsets read below lie inside the span.
        if (file.Length < 64 || !file[..4].SequenceEqual("\u007fELF"u8))
            return Fail("not an ELF file", out reason);
        if (file[4] != 2 || file[5] != 1)
            return Fail("not a 64-bit little-endian ELF file", out reason);
        ulong sections = BinaryPrimitives.ReadUInt64LittleEndian(file[0x28..]);
        int count = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3C..]);
        if (!Fits(file, sections, (ulong)count * SectionHeaderSize))
            return Fail("its section table lies outside the file", out reason);
        for (int i = 0; i < count; i++)
        {
            var header = file.Slice((int)sections + i * SectionHeaderSize, SectionHeaderSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTableType) continue;
            uint link = BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]);
            // An index below count points into the section table, which has already been checked
            // to fit.
            if (link >= count) return Fail("its symbol table names no string table", out reason);
            var strings = file.Slice((int)sections + (int)link * SectionHeaderSize, SectionHeaderSize);
            if (!TrySection(file, header, out var symbols) || !TrySection(file, strings, out var text))
                return Fail("its symbol table lies outside the file", out reason);
            ReadFunctions(symbols, text, names, found);
            // Succeeds even when no name matched; the caller has to look in found.
            return true;
        }
        return Fail("it has no symbol table (stripped)", out reason);
    }

    private static void ReadFunctions(ReadOnlySpan<byte> symbols, ReadOnlySpan<byte> text, IReadOnlyCollection<string> names, Dictionary<string, ulong> found)
    {
        // An incomplete entry at the end is ignored: 50 bytes hold entries at 0 and 24.
        for (int at = 0; at + SymbolSize <= symbols.Length; at += SymbolSize)
        {
            var symbol = symbols.Slice(at, SymbolSize);
            ushort section = BinaryPrimitives.ReadUInt16LittleEndian(symbol[6..]);
            // The low four bits hold the symbol's type, the high ones its binding. Section 0 marks
            // a function the file uses but does not define.
            if ((symbol[4] & 0xF) != FunctionType || section == 0) continue;
            uint nameAt = BinaryPrimitives.ReadUInt32LittleEndian(symbol);
            if (nameAt >= text.Length) continue;
            var rest = text[(int)nameAt..];
            int end = rest.IndexOf((byte)0);
            string name = System.Text.Encoding.ASCII.GetString(end < 0 ? rest : rest[..end]);
            // If a name occurs twice, the later entry's address replaces the earlier one.
            if (names.Contains(name)) found[name] = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
        }
    }

    private static bool TrySection(ReadOnlySpan<byte> file, ReadOnlySpan<byte> header, out ReadOnlySpan<byte> section)
    {
        ulong offset = BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]);
        ulong size = BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]);
        section = Fits(file, offset, size) ? file.Slice((int)offset, (int)size) : default;
        return Fits(file, offset, size);
    }

    /// <summary>
    /// Subtracts instead of adding offset and size, since a huge size could wrap the sum round to a
    /// small number. The first test keeps the subtraction from going below zero, and passing both
    /// means the values fit the int casts.
    /// </summary>
    private static bool Fits(ReadOnlySpan<byte> file, ulong offset, ulong size) => offset <= (ulong)file.Length && size <= (ulong)file.Length - offset;

    private static bool Fail(string why, out string reason)
    {
        reason = why;
        return false;
    }
}
