/*
 * Checks the symbol reader against tiny ELF images built in memory and against one real library.
 * Elf lays out a header, a symbol table, its names and three section headers, with Section filling
 * in one header at a time. The refusal cases each start from such a valid image and spoil one
 * thing, except the first, which is plain text. The last test reads a library file from the output
 * directory as bytes, without loading it.
 */
using System.Buffers.Binary;
using System.Text;
using Plattery.Desktop;

namespace Plattery.Tests.Desktop;

public class ElfSymbolsTests
{
    /// <summary>
    /// These go in the low four bits of a symbol's info byte, where ELF keeps the type: 2 marks a
    /// function, 1 a data object.
    /// </summary>
    private const byte Function = 2, DataObject = 1;

    /// <summary>A 64-bit little-endian ELF file holding only a symbol table and its names.</summary>
    private static byte[] Elf(params (string Name, byte Type, ushort Section, ulong Value)[] symbols)
    {
        // The leading zero byte makes offset 0 the empty name, so the first real name starts at
        // offset 1.
        var names = new List<byte> { 0 };
        // One entry of 24 bytes more than there are symbols: entry 0 stays all zero, as ELF
        // reserves it, and symbol i goes into entry i + 1.
        var table = new byte[(symbols.Length + 1) * 24];
        for (int i = 0; i < symbols.Length; i++)
        {
            var entry = table.AsSpan((i + 1) * 24, 24);
            BinaryPrimitives.WriteUInt32LittleEndian(entry, (uint)names.Count);
            // The high four bits hold the binding, 1 for global; a global function gives 0x12.
            entry[4] = (byte)(0x10 | symbols[i].Type);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], symbols[i].Section);
            BinaryPrimitives.WriteUInt64LittleEndian(entry[8..], symbols[i].Value);
            names.AddRange(Encoding.ASCII.GetBytes(symbols[i].Name));
            names.Add(0);
        }
        // With the single symbol "alpha" the table takes 48 bytes from 64, the names 7 bytes from
        // 112, and the section headers start at 119, which makes a file of 311 bytes.
        int tableAt = 64, namesAt = tableAt + table.Length, sectionsAt = namesAt + names.Count;
        var file = new byte[sectionsAt + 3 * 64];
        "\u007fELF"u8.CopyTo(file);
        (file[4], file[5]) = (2, 1);
        BinaryPrimitives.WriteUInt64LittleEndian(file.AsSpan(0x28), (ulong)sectionsAt);
        // The count includes section 0, whose header stays all zero as the format requires.
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(0x3C), 3);
        table.CopyTo(file, tableAt);
        names.ToArray().CopyTo(file, namesAt);
        // The link is the index of the section holding the names, so it must stay 2 as long as the
        // names are written as the third header below.
        Section(file, sectionsAt + 64, type: 2, tableAt, table.Length, link: 2);
        Section(file, sectionsAt + 128, type: 3, namesAt, names.Count, link: 0);
        return file;
    }

    private static void Section(byte[] file, int at, uint type, int offset, int size, uint link)
    {
        var header = file.AsSpan(at, 64);
        BinaryPrimitives.WriteUInt32LittleEndian(header[4..], type);
        BinaryPrimitives.WriteUInt64LittleEndian(header[0x18..], (ulong)offset);
        BinaryPrimitives.WriteUInt64LittleEndian(header[0x20..], (ulong)size);
        BinaryPrimitives.WriteUInt32LittleEndian(header[0x28..], link);
    }

    [Fact]
    public void FindsDefinedFunctionsOnly()
    {
        // Two of the four symbols must drop out: beta is data, and gamma has section 0, which
        // means it is only referenced here. The name epsilon is not in the table, yet the search
        // still succeeds with what it found.
        var file = Elf(("alpha", Function, 1, 0x1000), ("beta", DataObject, 1, 0x2000), ("gamma", Function, 0, 0), ("delta", Function, 1, 0x3000));

        Assert.True(ElfSymbols.TryFind(file, ["alpha", "beta", "gamma", "delta", "epsilon"], out var found, out _));

        Assert.Equal(new Dictionary<string, ulong> { ["alpha"] = 0x1000, ["delta"] = 0x3000 }, found);
    }

    public static TheoryData<string, byte[]> BadFiles()
    {
        var valid = Elf(("alpha", Function, 1, 0x1000));
        var thirtyTwoBit = (byte[])valid.Clone();
        thirtyTwoBit[4] = 1;
        var bigEndian = (byte[])valid.Clone();
        bigEndian[5] = 2;
        // The three headers take the last 192 bytes, so losing 70 leaves the table's start inside
        // the file and its end outside.
        var cut = valid[..(valid.Length - 70)];
        var stripped = (byte[])valid.Clone();
        stripped[stripped.Length - 128 + 4] = 11; // the symbol table becomes the exported list only
        var tableOutside = (byte[])valid.Clone();
        // Header 1 starts 128 bytes before the end, and 0x20 is its size field. A size of 2 to the
        // 40th also does not fit in 32 bits, so a narrowing cast before the range check would hide
        // it.
        BinaryPrimitives.WriteUInt64LittleEndian(tableOutside.AsSpan(tableOutside.Length - 128 + 0x20), 1UL << 40);
        return new TheoryData<string, byte[]>
        {
            { "not an ELF file", "#!/bin/sh\n"u8.ToArray().Concat(new byte[80]).ToArray() },
            { "not a 64-bit little-endian ELF file", thirtyTwoBit },
            { "not a 64-bit little-endian ELF file", bigEndian },
            { "its section table lies outside the file", cut },
            { "it has no symbol table (stripped)", stripped },
            { "its symbol table lies outside the file", tableOutside },
        };
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void RefusesWhatItCannotRead(string reason, byte[] file)
    {
        Assert.False(ElfSymbols.TryFind(file, ["alpha"], out _, out string why));
        Assert.Equal(reason, why);
    }

    [Fact]
    public void TheBundledRaylibListsTheWindowLibrarysButtonCallback()
    {
        string file = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");

        Assert.True(ElfSymbols.TryFind(File.ReadAllBytes(file), ["glfwSetMouseButtonCallback", "GetWindowHandle", "PollInputEvents"], out var found, out string why), why);

        Assert.Equal(3, found.Count);
        Assert.All(found.Values, address => Assert.NotEqual(0UL, address));
    }
}
