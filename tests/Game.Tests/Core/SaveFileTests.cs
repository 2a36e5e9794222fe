/*
 * Checks that progress survives damaged files, failed writes and incomplete records, and that a
 * reset leaves none of it behind. The tests alter the files in the device's folder directly, then
 * launch again so that the managers load what is there. Beside a save lie its .bak copy, the .tmp
 * file used while writing and the numbered .damaged files that keep what could not be read.
 */
using Quillocks.Core;
using Quillocks.Core.Artifacts;
using Quillocks.Core.Party;
using Quillocks.Core.Player;
using Quillocks.Core.Saves;
using Quillocks.Core.Tech;

namespace Quillocks.Game.Tests.Core;

public sealed class SaveFileTests : IDisposable
{
    const string Key = "PlayerSaveData";

    readonly Device device = new Device().Launch();

    static PlayerDataManager Player => PlayerDataManager.Instance;

    public void Dispose() => device.Dispose();

    /// <summary>
    /// Each length breaks at another stage: 0 is empty, 64 decodes to 48 bytes, which are whole
    /// 16-byte blocks of a text cut short, 68 decodes to 51 bytes, which are not, and 101 is no
    /// valid Base64 length.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(64)]
    [InlineData(68)]
    [InlineData(101)]
    public void ATruncatedFileIsSetAsideForTheLastGoodCopy(int charactersLeft)
    {
        Player.SavePlayerGold(777, overwrite: true);
        // A second save is needed so that the gold is also in the copy, not only in the file about
        // to be cut.
        Player.SavePlayerKeys(1, add: true);
        var damaged = device.Folder.Read(Key)![..charactersLeft];
        device.Folder.Write(Key, damaged);

        device.Launch();
        Assert.Equal(777, Player.GetPlayerGold());
        Assert.Equal(damaged, device.Folder.Read(Key + ".damaged1"));

        // Recovery must leave a save that the next launch can read as well.
        device.Launch();
        Assert.Equal(777, Player.GetPlayerGold());
    }

    [Fact]
    public void WithNoGoodCopyTheGameStartsAfreshAndKeepsBothDamagedFiles()
    {
        device.Folder.Write(Key, "first");
        device.Folder.Write(Key + ".bak", "second");

        device.Launch();

        Assert.Equal(1, Player.GetPlayerLevel());
        Assert.Equal(("first", "second"), (device.Folder.Read(Key + ".damaged1"), device.Folder.Read(Key + ".damaged2")));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndLosesNothingInPlay()
    {
        var before = device.Folder.Read(Key);
        // A directory under the temporary file's name makes the write fail before the real file is
        // touched.
        var obstacle = Directory.CreateDirectory(device.Folder.PathOf(Key + ".tmp"));

        Player.SavePlayerGold(777, overwrite: true);
        // Loading after the failed write must not bring back the older gold from the file.
        Player.LoadPlayerData();

        Assert.Equal((before, 777), (device.Folder.Read(Key), Player.GetPlayerGold()));
        Assert.Contains(device.LogLines, line => line.Contains("Could not write " + Key));

        obstacle.Delete();
        Player.ManualSave();
        device.Launch();
        Assert.Equal(777, Player.GetPlayerGold());
    }

    [Fact]
    public void EveryResetGoesBackToTheStartingRecords()
    {
        string[] keys = [Key, "CharacterSaveData", "PartySaveData", "TechSaveData", "LootSaveData", "ArtifactSaveData"];
        var fresh = keys.Select(device.Folder.Read).ToList();
        // The second round shows that a game which has been reset can be played and reset again.
        for (var reset = 0; reset < 2; reset++)
        {
            Playtest.SavedGames.AdvanceTo(40);
            ArtifactDataManager.Instance.UnlockAndSaveData(1);
            // Proves that all six files have changed, or the comparison after the reset would say
            // nothing about them.
            Assert.Empty(keys.Select(device.Folder.Read).Intersect(fresh));

            Assert.Equal(keys.Length, GameManager.DeleteAllData());
            Assert.Equal(fresh, keys.Select(device.Folder.Read));
            // A leftover copy could bring the deleted progress back.
            Assert.DoesNotContain(keys, key => device.Folder.Exists(key + ".bak"));
        }
    }

    [Fact]
    public void RecordsThatLackWhatTheGameReliesOnAreCompleted()
    {
        // Slots are completed to three and empty ones renamed after their own position, so
        // EMPTYSLOT7 in the first place becomes EMPTYSLOT0.
        device.Folder.Write("PartySaveData", Encrypt.EncryptString("""{"party0":["EMPTYSLOT7","Buddy"]}"""));
        device.Folder.Write("TechSaveData", Encrypt.EncryptString("""{"boomTechLevels":[4],"selectedLifeTechTierIndex":99}"""));

        device.Launch();

        Assert.Equal(["EMPTYSLOT0", "Buddy", "EMPTYSLOT2"], PartyDataManager.Instance.GetActivePartyData().Party0);
        Assert.Equal(1, PartyDataManager.Instance.TotalHeroesInParty);
        Assert.Equal(4, TechDataManager.Instance.GetCurrentLevel(0, TechType.BOOM));
        // Tier 99 does not exist; the selection must yield no power instead of failing the lookup.
        Assert.Equal(0, TechDataManager.Instance.GetSelectedTechTotalPower(TechType.LIFE));
    }
}
