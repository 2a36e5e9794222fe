namespace Quillocks.Game.Tests.Core;

public class DamagedFolderTests
{
    public static TheoryData<string> Files =>
    [
        "PlayerSaveData", "CharacterSaveData", "PartySaveData", "TechSaveData", "LootSaveData", "ArtifactSaveData", "preferences.json",
    ];

    [Theory]
    [MemberData(nameof(Files))]
    public void TheGameStartsAndKeepsItsProgressWhateverBecomesOfAFile(string file)
    {
        using var game = GameDriver.InHub(30, new DriverOptions { Offline = true });
        Func<string, string>[] damages = [text => text[..(text.Length / 2)], _ => "", text => string.Concat(text.Reverse()) + "\0ÿ"];
        string whole = game.Folder.Read(file)!;
        foreach (var damage in damages)
        {
            PlayerDataManager.Instance.SavePlayerGold(1, overwrite: false);
            game.World.Dispose();
            File.WriteAllText(game.Folder.PathOf(file), damage(whole));
            game.Restart();
            game.Wait(5);
            Assert.Equal(30, PlayerDataManager.Instance.GetPlayerProgress());
        }
    }
}
