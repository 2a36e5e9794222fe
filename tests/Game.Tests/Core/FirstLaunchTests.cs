/*
 * Checks what the first start on a data folder settles: the language, the drawn resolution and the
 * device secret. Each test prepares a Device through its platform, settings or folder, launches
 * it, and reads the outcome from the game's static managers, the platform or the folder. Because
 * the managers are reached through statics, the first player's id is copied before a second device
 * launches.
 */
using Quillocks.Core;
using Quillocks.Core.Account;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;

namespace Quillocks.Game.Tests.Core;

public class FirstLaunchTests
{
    [Theory]
    [InlineData("ko", Language.Korean)]
    [InlineData("zh", Language.Chinese)]
    [InlineData("de", Language.English)]
    public void TheSystemLanguageIsTakenOnlyUntilThePlayerChooses(string systemLanguage, Language expected)
    {
        using var device = new Device { Platform = new() { SystemLanguage = systemLanguage } }.Launch();
        Assert.Equal((int)expected, GameManager.LanguageIndex);

        GameManager.LanguageIndex = (int)Language.Italian;
        // Launch quits the running game and starts a new world on the same folder, so the choice
        // has to outlast a restart while the platform still reports the first language.
        device.Launch();
        Assert.Equal((int)Language.Italian, GameManager.LanguageIndex);
    }

    [Theory]
    [InlineData(1919, 1919)]
    [InlineData(1920, 960)]
    public void OnlyATallScreenIsDrawnWithFewerPixels(int height, int drawnHeight)
    {
        // With zero seconds no frame is stepped, so the scaling of 0.5 is set before the first
        // one: 1920 halves to 960, while 1919 stays whole.
        using var device = new Device { Platform = new() { Resolution = (1080, height) } }.Launch(seconds: 0);
        GameSettings.Instance.Data = GameSettings.Instance.Data with { ResolutionScaling = 0.5f };

        device.Run(1);

        Assert.Equal(drawnHeight, device.Platform.Resolution.Height);
    }

    [Fact]
    public void TheDeviceSecretIsKeptFromOtherUsers()
    {
        using var device = new Device().Launch();

        // Windows has no Unix file modes and GetUnixFileMode throws there, so on Windows the test
        // only launches and quits.
        if (!OperatingSystem.IsWindows())
        {
            var mode = File.GetUnixFileMode(device.Folder.PathOf(DeviceSecret.FileName));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode);
        }
    }

    /// <summary>A secret that anyone could guess, as an edited or damaged file leaves it, would share its account with
    /// every folder that holds the same: each of them draws a secret of its own instead.</summary>
    [Theory]
    [InlineData("x")]
    [InlineData("0123456789abcdef")]
    public void ASecretTooShortToBeSecretIsDrawnAgain(string guessable)
    {
        using var backend = Device.NewBackend();
        using var first = new Device(backend);
        using var second = new Device(backend);
        first.Folder.Write(DeviceSecret.FileName, guessable);
        second.Folder.Write(DeviceSecret.FileName, guessable);

        first.Launch();
        string firstPlayer = AccountManager.Instance.PlayerID;
        first.Quit();
        second.Launch();

        Assert.NotEqual(firstPlayer, AccountManager.Instance.PlayerID);
        Assert.NotEqual(guessable, second.Folder.Read(DeviceSecret.FileName));
        Assert.Equal(64, DeviceSecret.Of(second.Folder).Length);
    }
}
