/*
 * Checks how saves travel between two devices that share one account. The constructor plays on the
 * first device and pushes its stores to the backend; a test then prepares the second device's
 * files or answers and launches it. The static managers speak for the device launched last, so
 * what is expected must be read before the second launch. Files and replies are written with
 * Encrypt, as the game stores them, and the transactions count in a record helps to decide which
 * copy wins.
 */
using Quillocks.Backend;
using Quillocks.Core.Account;
using Quillocks.Core.Artifacts;
using Quillocks.Core.Inventory;
using Quillocks.Core.Party;
using Quillocks.Core.Player;
using Quillocks.Core.Roster;
using Quillocks.Core.Saves;
using Quillocks.Core.Tech;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Protocol;

namespace Quillocks.Game.Tests.Core;

/// <summary>Each test begins with an account that holds 777 coins, and a second, empty device that can log in to it.</summary>
public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// The name serves both as the save file on the device and as the key of the cloud's copy.
    /// </summary>
    const string Key = "PlayerSaveData";

    readonly GameBackend backend = Device.NewBackend();
    readonly Device first;
    readonly Device second;

    public CloudSaveTests()
    {
        (first, second) = (new Device(backend).Launch(), new Device(backend));
        // The second device joins the account but is not launched, so the saves below still go to
        // the first.
        second.ShareAccountOf(first);
        Playtest.SavedGames.AdvanceTo(40);
        ArtifactDataManager.Instance.UnlockAndSaveData(2);
        Player.SavePlayerGold(777, overwrite: true);
        // Gives the saves time to reach the backend; without it the second device would find an
        // older copy or none.
        first.Run(1);
    }

    static PlayerDataManager Player => PlayerDataManager.Instance;
    static AccountManager Account => AccountManager.Instance;

    public void Dispose()
    {
        first.Dispose();
        second.Dispose();
        backend.Dispose();
    }

    [Fact]
    public void EveryStoreArrivesOnASecondDeviceThroughARunningServer()
    {
        // Taken while the managers still hold the first device's data; after the launch below the
        // same call reads the second's.
        var expected = Summary();
        using var server = new LoopbackServer(backend);
        second.Interfere = call => server.SendAsync(call, CancellationToken.None);
        second.Launch();

        Assert.Equal(CloudDataState.Done, Account.CloudDataState);
        Assert.Equal(expected, Summary());
        // The device sends through the server, so it must quit before the server is disposed at
        // the end of the method.
        second.Quit();
    }

    /// <summary>
    /// A record out of its range in the save and its backup, as a player who edits them would leave it: both are set aside,
    /// the cloud's copy is taken, and nothing out of range is sent over it.
    /// </summary>
    [Theory]
    [InlineData("PlayerSaveData", """{"playerLevel":-2,"transactions":99999}""")]
    [InlineData("PlayerSaveData", """{"gold":-5000,"crystals":-1,"transactions":99999}""")]
    [InlineData("PlayerSaveData", """{"playerLevel":2147483647,"gold":2147483647,"chapterStars":[{"levelStarsCount":[2147483647,2147483647]}],"transactions":2147483647}""")]
    [InlineData("TechSaveData", """{"lifeTechLevels":[2147483647,2147483647,1],"boomTechLevels":[1]}""")]
    [InlineData("CharacterSaveData", """{"transactions":99999,"pList":[{"name":"Buddy","level":1,"quantity":-1,"unlocked":true}]}""")]
    [InlineData("LootSaveData", """{"list":[{"lootType":31,"quantity":-1000}],"transactions":99999}""")]
    [InlineData("PlayerSaveData", """{"gold":5,"transactions":2147483647}""")]
    [InlineData("PlayerSaveData", """{"progress":169,"transactions":99999}""")]
    [InlineData("CharacterSaveData", """{"transactions":1000000001,"pList":[{"name":"Buddy","level":1,"quantity":1,"unlocked":true}]}""")]
    [InlineData("PartySaveData", """{"transactions":2147483647}""")]
    [InlineData("LootSaveData", """{"list":[],"transactions":2147483647}""")]
    [InlineData("ArtifactSaveData", """{"transactions":2147483647,"levels":[1],"selectedArtifact":0}""")]
    [InlineData("DailyTaskData", """{"transactions":2147483647}""")]
    public void ARecordOutOfRangeOnTheDeviceGivesWayToTheCloudsCopy(string key, string json)
    {
        var expected = Summary();
        second.Folder.Write(key, Encrypt.EncryptString(json));
        // With the backup spoilt too, there is no good copy on the device to fall back on, and
        // only the cloud can supply one.
        second.Folder.Write(key + ".bak", Encrypt.EncryptString(json));

        second.Launch();

        Assert.Equal(expected, Summary());
        Assert.True(second.Folder.Exists(key + ".damaged1") && second.Folder.Exists(key + ".damaged2"));
        second.Quit();
        // Logging in again on the first device shows that the cloud's copy was not overwritten by
        // the spoilt one.
        first.Launch();
        Assert.Equal(expected, Summary());
    }

    [Theory]
    [InlineData("fails")]
    [InlineData("is silent")]
    [InlineData("is damaged")]
    [InlineData("is out of range")]
    [InlineData("counts more saves than play makes")]
    public void ANewInstallPushesNothingWhenItsRead(string fault)
    {
        // The last arm also serves the cases that fail or stay silent, where the text is made but
        // not used.
        var text = fault switch
        {
            "is damaged" => "AAAA",
            "counts more saves than play makes" => Encrypt.EncryptString("""{"gold":5,"transactions":2147483647}"""),
            _ => Encrypt.EncryptString("""{"playerLevel":-2,"gold":-5000,"transactions":99999}"""),
        };
        var damaged = BackendReply.Success(new KeyedData(new Dictionary<string, string> { [Key] = text }));
        // Only the read that asks for this key is spoilt. Other calls get null and reach the
        // backend, so the login itself works.
        second.Interfere = call => call.Operation != nameof(GetPlayerData) || !call.Body.Contains(Key) ? null
            : fault == "fails" ? Device.Failure : fault == "is silent" ? Device.Silence : Task.FromResult(damaged);

        // Long enough for the silent read to be given up.
        second.Launch(seconds: 25);
        // A save that would normally be pushed. After a failed read it must stay on the device, or
        // this one coin would replace the 777 in the cloud.
        Player.SavePlayerGold(1, overwrite: true);
        second.Run(1);

        Assert.Equal(CloudDataState.Done, Account.CloudDataState);
        Assert.Single(second.LogLines, "Current CloudState: Done");
        Assert.Equal(0, second.PushesOf(Key));

        // With the read working again, the untouched cloud copy must win over the coin saved here.
        second.Interfere = _ => null;
        second.Launch();
        Assert.Equal(777, Player.GetPlayerGold());
    }

    /// <summary>The cloud's copy wins a tie; one that is behind, as a kill before the last push leaves it, is brought up to
    /// the device's copy at once.</summary>
    [Theory]
    [InlineData(0, 777, 1)]
    [InlineData(1, 5, 1)]
    public void TheCloudWinsUnlessItIsBehind(int localLead, int gold, int pushes)
    {
        // The transactions count decides. At a lead of 0 the counts tie and the cloud's 777 coins
        // win; at a lead of 1 the device's 5 coins do. One push is expected either way.
        var local = new PlayerData { Gold = 5, Transactions = Player.ActivePlayerData.Transactions + localLead };
        second.Folder.Write(Key, Encrypt.EncryptString(SaveJson.Write(local)));

        second.Launch();

        Assert.Equal((gold, pushes), (Player.GetPlayerGold(), second.PushesOf(Key)));
    }

    /// <summary>
    /// Draws on several stores, so that one left behind shows up. The tuple is compared by value,
    /// which lets summaries of two devices be equal.
    /// </summary>
    static object Summary() => (
        Player.GetPlayerGold(), Player.GetPlayerLevel(), CharacterDataManager.Instance.GetCharacterLevel("Chloe"),
        CharacterDataManager.Instance.GetCharacterQuantity("Buddy"), PartyDataManager.Instance.TotalHeroesInParty,
        TechDataManager.Instance.ActiveTechData.TotalProgress, LootDataManager.Instance.GetLootQuantity(Loot.Medal),
        ArtifactDataManager.Instance.GetSelectedArtifact());

    [Fact]
    public void ACloudCopyIsHeldToTheStaminaCapOnceItsClockHasRun()
    {
        Player.SaveStamina(99, Operation.Overwrite);
        // Stamps the recovery clock as well, so the second device receives both the stamina over
        // the cap and a time to reckon from.
        Player.SaveStaminaEvent(World.Current.Clock.SteadyNow);
        first.Run(1);

        second.Launch();

        Assert.Equal(GameSettings.MaxStamina, Player.GetPlayerStamina());
    }

    [Fact]
    public void ABurstOfSavesIsPushedOnceEvenWhilePausedOrQuitting()
    {
        // Drops the calls made by the constructor, so that only this burst is counted.
        first.Calls.Clear();
        // With game time stopped, the push can only come if its delay does not depend on the
        // game's speed.
        World.Current.Clock.TimeScale = 0;
        Player.SavePlayerGold(1, overwrite: true);
        // A gap this short still belongs to the same burst, so the two saves make one push.
        first.Run(0.06f);
        Player.SavePlayerGold(2, overwrite: true);
        first.Run(1);
        Assert.Equal(1, first.PushesOf(Key));

        Player.SavePlayerGold(3, overwrite: true);
        // No run comes between the save and the quit, so closing has to send what is still
        // waiting.
        first.Quit();
        second.Launch();
        Assert.Equal(3, Player.GetPlayerGold());
    }

    /// <summary>As the game's own backend answers when its disk is full: the push is sent again as the game closes.</summary>
    [Fact]
    public void APushThatTheBackendCouldNotWriteIsSentAgainAtClosing()
    {
        var full = Task.FromResult(BackendReply.Failure(ErrorCode.ServerFault, "Something went wrong on the server."));
        // Only writes fail; reads and the login go on as usual.
        first.Interfere = call => call.Operation == nameof(SetPlayerData) ? full : null;
        Player.SavePlayerGold(5, overwrite: true);
        first.Run(1);
        // Counted after the failure, so the one push more that is expected below can only come
        // from closing.
        int pushes = first.PushesOf(Key);

        first.Interfere = _ => null;
        first.Quit();
        second.Launch();

        Assert.Equal((pushes + 1, 5), (first.PushesOf(Key), Player.GetPlayerGold()));
    }

    [Fact]
    public void AnswersOfASupersededLoginAreDropped()
    {
        // Stops before the login is answered, so that the handler is in place when it succeeds.
        second.Launch(seconds: 0);
        AccountManager.OnPlayerLoggedIn.Add(SwitchAccountOnce);

        second.Run(2);

        // The 777 coins belong to the first account, whose late answers must not fill the second
        // one's data. A single Done line shows that only one of the logins was carried through.
        Assert.NotEqual(777, Player.GetPlayerGold());
        Assert.Single(second.LogLines, "Current CloudState: Done");

        static void SwitchAccountOnce()
        {
            // Removed before the new login starts, since that one raises the same event and would
            // otherwise switch accounts again without end.
            AccountManager.OnPlayerLoggedIn.Remove(SwitchAccountOnce);
            Account.StartLogin(initLogin: true, "another account", LoginType.KTPlay);
        }
    }
}
