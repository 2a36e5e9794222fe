using System.Runtime.CompilerServices;

namespace Quillocks.Engine.Tests;

public class CulturesTests
{
    /// <summary>test.sh runs the tests under a locale that writes "1234,5": none of it may reach a number that is read or written.</summary>
    [Fact]
    public async Task EveryThreadParsesAndFormatsInTheInvariantCultureWhateverTheMachinesLocale()
    {
        // As the first use of the engine does in any process.
        RuntimeHelpers.RunModuleConstructor(typeof(World).Module.ModuleHandle);
        static string Written() =>
            $"{1234.5f}|{(double.TryParse("0.25", out double read) ? read : double.NaN)}|{new DateTime(2027, 1, 11):d}|{"i".ToUpper()}";

        string onANewThread = "";
        var thread = new Thread(() => onANewThread = Written());
        thread.Start();
        thread.Join();

        Assert.All([Written(), await Task.Run(Written), onANewThread], text => Assert.Equal("1234.5|0.25|01/11/2027|I", text));
    }
}
