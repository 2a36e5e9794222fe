/*
 * Pins down the form in which progress is written, so that existing saves stay readable. Expected
 * texts are spelled out in full or by their beginning or end, which makes the order of keys,
 * numeric enumerations and empty values part of the check. The lower layers, the cipher and the
 * date and countdown texts, have tests of their own. A failure here means that the stored or shown
 * form has changed, even if the game can still read what it writes itself.
 */
using Quillocks.Core.Clocks;
using Quillocks.Core.Inventory;
using Quillocks.Core.Missions;
using Quillocks.Core.Party;
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Saves;
using Quillocks.Core.Text;

namespace Quillocks.Game.Tests.Core;

public sealed class SaveFormatTests : IDisposable
{
    readonly Device device = new Device().Launch();

    public void Dispose() => device.Dispose();

    [Fact]
    public void AFirstLaunchWritesTheStartingRecordsToTheByte()
    {
        // This record is compared as it lies in the folder, which fixes the encryption along with
        // the JSON; the others are compared as readable JSON.
        Assert.Equal("Kzxs1nWaIVil0ta58ZJl8WYrtWJUfHCwZ859wTzkxNY=", device.Folder.Read("LootSaveData"));
        Assert.Equal(
            """{"transactions":1,"pList":[{"name":"Buddy","level":1,"quantity":0,"unlocked":true}]}""",
            device.SavedJson("CharacterSaveData"));
        Assert.Equal(
            """{"transactions":1,"levels":[0,0,0,0,0,0,0],"selectedArtifact":0}""", device.SavedJson("ArtifactSaveData"));
        Assert.EndsWith("""0],"selectedLifeTechTierIndex":0,"selectedBoomTechTierIndex":0,"selectedPlasmaTechTierIndex":0}""",
            device.SavedJson("TechSaveData"));
        Assert.StartsWith(
            """{"lastStaminaEvent":"","lastSpecialStaminaEvent":"","playerLevel":1,""", device.SavedJson("PlayerSaveData"));
        Assert.Empty(device.Calls);
    }

    [Fact]
    public void NestedRecordsKeepTheirKeysAndNothingIsWrittenAsNull()
    {
        Assert.Equal(
            """{"rewardType":3,"quantity":2,"heroName":2,"techType":1,"techTierIndex":0,"loot":0,"isNew":true,"chestRarity":0}""",
            SaveJson.Write(new Reward(CharacterNameDB.RowIds.Chloe, 2, isNew: true)));

        var mission = new ActiveMissionData("01/02/2027 03:04:05", 7, 37.5f);
        // The null list must come out as [], like the lists that were never set.
        var party = new PartyData { Party0 = null!, ActiveMissionsList = [mission] };
        // The lone quote is joined on separately because a raw string cannot begin with one: it
        // would count as part of the opening delimiter.
        Assert.Equal(
            """{"transactions":0,"activePartyID":0,"party0":[],"party1":[],"party2":[],"heroesInMissionsList":[],""" + '"'
            + """activeMissionsList":[{"startTime":"01/02/2027 03:04:05","id":7,"successRate":37.5}]}""",
            SaveJson.Write(party));
        // Reading builds new missions, so this also relies on their being compared by value.
        Assert.Equal(party.ActiveMissionsList, SaveJson.Read<PartyData>(SaveJson.Write(party)).ActiveMissionsList);
    }

    /// <summary>
    /// The null inside chapterStars matters as much as the null fields: the list keeps its one
    /// entry, which becomes an empty record instead of null.
    /// </summary>
    [Fact]
    public void ReadingIgnoresUnknownKeysAndFillsInForNulls()
    {
        var player = SaveJson.Read<PlayerData>(
            """{"gold":5,"hats":3,"lastAdEvent":null,"mainTriggers":null,"chapterStars":[null]}""");

        Assert.Equal((5, ""), (player.Gold, player.LastAdEvent));
        Assert.Empty(player.MainTriggers);
        Assert.Empty(player.StarsByChapter[0].LevelStarsCount);
    }

    /// <summary>A loot record may come from elsewhere with a kind listed twice: what is shown must still move.</summary>
    [Fact]
    public void LootListedTwiceStillShowsEachGainAndSpend()
    {
        var loot = LootDataManager.Instance;
        loot.SaveLootData(SaveJson.Read<LootDataList>(
            """{"list":[{"lootType":31,"quantity":5},{"lootType":31,"quantity":7}]}"""));

        // The two rows are not added up: 7 + 3 makes 10. Spending those 10 must then leave
        // nothing, without the row of 5 coming into view.
        loot.SaveNewLootData(Loot.Medal, 3);
        Assert.Equal(10, loot.GetLootQuantity(Loot.Medal));
        loot.SaveNewLootData(Loot.Medal, -10);
        Assert.False(loot.HasLoot(Loot.Medal));
    }

    /// <summary>
    /// The texts take 16, 18 and 12 bytes in UTF-8. A text that fills its block gets no extra block
    /// of padding, and the last one's trailing space must survive the removal of the padding.
    /// </summary>
    [Theory]
    [InlineData("exactly 16 bytes", 16)]
    [InlineData("just over 16 bytes", 32)]
    [InlineData("ёж 針鼠 ", 16)]
    public void TheCipherPadsOnlyToTheNextBlockAndCutsOnlyThePadding(string text, int cipherBytes)
    {
        var saveText = Encrypt.EncryptString(text);

        Assert.Equal(cipherBytes, Convert.FromBase64String(saveText).Length);
        Assert.Equal(text, Decrypt.DecryptString(saveText));
    }

    [Fact]
    public void DatesAndCountdownsHaveOneForm()
    {
        var time = new DateTime(2027, 3, 4, 17, 6, 7);

        Assert.Equal("03/04/2027 17:06:07", TimeTools.ConvertDateTimeToString(time));
        Assert.Equal(time, TimeTools.ReadDateOrZero("03/04/2027 17:06:07"));
        // A date in another form gives the zero date, not an exception.
        Assert.Equal(default, TimeTools.ReadDateOrZero("4.3.2027"));
        // Hours run on past a day: 100,000 seconds are 27 hours, 46 minutes and 40 seconds.
        Assert.Equal("27:46:40", TimeTools.ConvertSecondsToStringFormat(100_000, "{0}:{1}:{2}", "00"));
        // 3725 seconds are 1h 2m 5s. A format without {0} drops the hour and does not turn it into
        // 62 minutes.
        Assert.Equal("2m 5s", TimeTools.ConvertSecondsToStringFormat(3725, "{1}m {2}s", "0"));
    }
}
