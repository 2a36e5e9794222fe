using Quillocks.Core.Account;
using Quillocks.Core.Player;
using Quillocks.Core.Saves;
using Quillocks.Game.Economy.Mailbox;
using Quillocks.Protocol;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Tests.Economy;

/// <summary>
/// A mail item claimed and the game killed on the way, or the backend's answer lost: after the next start the goods are in
/// the save and in the cloud's copy, once, and the item is gone from the mailbox, on the screen and in the backend.
/// </summary>
public sealed class WholeClaimTests
{
    const int Crystals = 80;

    public enum Mishap
    {
        // The claim goes through, and the game is restarted.
        None,

        // The backend takes the item out, and its answer is lost.
        AnswerLost,

        // The request never reaches the backend, and the game is killed.
        KilledBeforeTheRequest,

        // The game is killed while it writes the saves: they are as they were before the claim.
        KilledBeforeTheSaves,

        // The game is killed once the backend has taken the item out, before the answer comes.
        KilledBeforeTheAnswer,
    }

    /// <summary>Passes calls to the backend, but for the taking out of mail items while the mishap lasts.</summary>
    sealed class ClaimLine(IBackendTransport backend) : IBackendTransport
    {
        public Mishap Mishap { get; set; }

        public async Task<BackendReply> SendAsync(BackendCall call, CancellationToken cancellation)
        {
            if (call.Operation != nameof(ConsumeItem) || Mishap == Mishap.None)
                return await backend.SendAsync(call, cancellation);
            if (Mishap != Mishap.KilledBeforeTheRequest)
                await backend.SendAsync(call, cancellation);
            return BackendReply.Failure(BackendError.Unreachable);
        }
    }

    [Theory]
    [InlineData(Mishap.None)]
    [InlineData(Mishap.AnswerLost)]
    [InlineData(Mishap.KilledBeforeTheRequest)]
    [InlineData(Mishap.KilledBeforeTheSaves)]
    [InlineData(Mishap.KilledBeforeTheAnswer)]
    public void AClaimIsWholeWhateverHappensOnTheWay(Mishap mishap)
    {
        ClaimLine? line = null;
        using var game = GameDriver.InHub(options: new() { Line = backend => line = new ClaimLine(backend) });
        Mail(game, $"CRYgift.{Crystals}");
        int before = PlayerDataManager.Instance.GetPlayerCrystal();
        string[] saves = ["PlayerSaveData", "PlayerSaveData.bak"];
        var untouched = saves.ToDictionary(file => file, game.Folder.Read);
        game.Click("MailboxButton");
        game.Until($"x{Crystals}");
        line!.Mishap = mishap;

        var item = game.Find($"x{Crystals}")!;
        while (item is not MailboxItem)
            item = item.Parent!;
        game.Tap(item.Subtree().First(node => node.Name == "MailClaim").ScreenRect.Center);
        if (mishap == Mishap.KilledBeforeTheSaves)
        {
            foreach (var (file, text) in untouched)
                game.Folder.Write(file, text!);
        }

        if (mishap is Mishap.None or Mishap.AnswerLost)
            game.Restart();
        else
            game.Crash();
        line.Mishap = Mishap.None;
        game.EnterHub();
        game.Wait(2);

        Assert.Equal(before + Crystals, PlayerDataManager.Instance.GetPlayerCrystal());
        Assert.Equal(before + Crystals, CloudCrystals(game));
        Assert.DoesNotContain(Inventory(game), code => code == $"CRYgift.{Crystals}");
        game.Click("MailboxButton");
        game.Until(() => game.IsOpen(MenuIds.MailboxMenu), "the mailbox");
        Assert.False(game.Shows($"x{Crystals}"));
    }

    static void Mail(GameDriver game, string code) =>
        game.OwnBackend!.Operator.MailAsync(AccountManager.Instance.PlayerID, code).Wait();

    static string Token(GameDriver game) => Answer<LoginResult>(game,
        new Login(IdentityProvider.Device, DeviceSecret.Of(game.Folder)), null).Token;

    static int CloudCrystals(GameDriver game)
    {
        var data = Answer<KeyedData>(game, new GetPlayerData(["PlayerSaveData"]), Token(game)).Data;
        return SaveJson.Read<PlayerData>(Decrypt.DecryptString(data["PlayerSaveData"])).Crystals;
    }

    static IEnumerable<string> Inventory(GameDriver game) =>
        Answer<InventoryResult>(game, new GetInventory(), Token(game)).Inventory.Select(item => item.ItemClass);

    static T Answer<T>(GameDriver game, IRequest<T> request, string? token)
        where T : class
    {
        var reply = game.OwnBackend!.SendAsync(BackendCall.For(request, token)).Result;
        Assert.True(reply.TryRead(out T? answer, out var error), $"{error}");
        return answer;
    }
}
