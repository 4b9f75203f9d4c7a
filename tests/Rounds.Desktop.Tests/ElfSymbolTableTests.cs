/*
 * Checks that ElfSymbolTable.Find gets symbol addresses out of the bytes of a Linux library, and
 * returns an empty result for input it cannot read. The library is read as plain data and not
 * loaded.
 */
using Rounds.Desktop.Input;

namespace Rounds.Desktop.Tests;

public class ElfSymbolTableTests
{
    [Fact]
    public void The_shipped_window_library_has_the_entry_points_the_mouse_hook_needs()
    {
        var library = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");
        Assert.True(File.Exists(library), library);

        var found = ElfSymbolTable.Find(File.ReadAllBytes(library),
            ["glfwSetMouseButtonCallback", "glfwGetCurrentContext", "InitWindow"]);

        Assert.Equal(3, found.Count);
        Assert.All(found.Values, address => Assert.NotEqual(0UL, address));
    }

    /// <summary>
    /// The cases are an empty file, the four ELF signature bytes with nothing after them, and a
    /// different file format.
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0x7F, (byte)'E', (byte)'L', (byte)'F' })]
    [InlineData(new byte[] { 0x4D, 0x5A, 0x90, 0, 3, 0, 0, 0 })] // a Windows library
    public void Anything_but_a_whole_64_bit_elf_file_finds_nothing(byte[] image) =>
        Assert.Empty(ElfSymbolTable.Find(image, ["InitWindow"]));

    [Fact]
    public void A_truncated_library_finds_nothing_rather_than_reading_past_its_end()
    {
        var library = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so"));
        // The first half still begins with a valid ELF header, so checking the signature alone
        // would not reject it.
        Assert.Empty(ElfSymbolTable.Find(library.AsSpan(0, library.Length / 2), ["glfwSetMouseButtonCallback"]));
    }
}
