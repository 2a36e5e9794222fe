using Quillocks.Protocol;

namespace Quillocks.Desktop.Tests;

/// <summary>The backend that a lone player's game keeps in its data folder.</summary>
public sealed class OwnBackendTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("quillocks-data").FullName;

    string Database => Path.Combine(folder, "backend.db");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("truncated")]
    [InlineData("emptied")]
    [InlineData("noise")]
    [InlineData("zeros")]
    public async Task ADamagedDatabaseIsSetAsideAndTheGameGoesOnWithANewOne(string damage)
    {
        using (var first = Open())
            Assert.Equal(BackendReply.Ok, (await SaveAsync(first, "kept")).Status);
        byte[] whole = File.ReadAllBytes(Database);
        byte[] damaged = damage switch
        {
            "truncated" => whole[..(whole.Length / 2)],
            "emptied" => [],
            "noise" => [.. Enumerable.Range(0, whole.Length).Select(i => (byte)(i * 7919 % 251))],
            _ => new byte[whole.Length],
        };
        File.WriteAllBytes(Database, damaged);

        using var again = Open();

        Assert.Equal(BackendReply.Ok, (await SaveAsync(again, "anew")).Status);
        if (damage != "emptied")
            Assert.Equal(damaged, File.ReadAllBytes(Database + ".damaged1"));
    }

    BackendConnection Open() => new(new LaunchOptions(folder, Server: null, Offline: false, UseGpu: false));

    static async Task<BackendReply> SaveAsync(BackendConnection backend, string value)
    {
        var transport = backend.Transport!;
        var login = await transport.SendAsync(BackendCall.For(new Login(IdentityProvider.Device, "a device secret that is long enough"), null), default);
        Assert.True(login.TryRead(out LoginResult? result, out var error), $"{error}");
        return await transport.SendAsync(BackendCall.For(new SetPlayerData("Save", value), result.Token), default);
    }
}
