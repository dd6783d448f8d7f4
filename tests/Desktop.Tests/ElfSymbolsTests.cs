/*
 * Checks ElfSymbols.Read against the Linux raylib library in the test output folder and against a
 * file of zeros. The first must yield a non-zero value for each name found, the second an
 * exception.
 */
namespace Desktop.Tests;

public class ElfSymbolsTests
{
    private static string LinuxLibrary => Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");

    [Fact]
    public void The_shipped_window_library_names_the_callbacks_that_count_quick_taps()
    {
        // NoSuchSymbol is asked for on purpose: an absent name must be left out of the result, not
        // raise an error.
        var symbols = ElfSymbols.Read(LinuxLibrary, "GetWindowHandle", "glfwSetMouseButtonCallback", "glfwSetScrollCallback", "glfwSetCursorPosCallback", "glfwInit", "NoSuchSymbol");

        // glfwInit: the game starts the window system layer itself before the window opens, and tries again when refused.
        Assert.Equal(["GetWindowHandle", "glfwInit", "glfwSetCursorPosCallback", "glfwSetMouseButtonCallback", "glfwSetScrollCallback"], symbols.Keys.Order(StringComparer.Ordinal));
        Assert.All(symbols.Values, v => Assert.NotEqual(0UL, v));
    }

    [Fact]
    public void A_file_that_is_no_ELF_file_is_refused()
    {
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(path, new byte[128]);
            Assert.Throws<InvalidDataException>(() => ElfSymbols.Read(path, "GetWindowHandle"));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
