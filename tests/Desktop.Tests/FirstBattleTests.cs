using System.Text.Json.Nodes;
using Quillocks.Core.Saves;
using Quillocks.Engine.Storage;
using SkiaSharp;

namespace Quillocks.Desktop.Tests;

public sealed class FirstBattleTests : IDisposable
{
    const int Waves = 3;

    static readonly SKColor ButtonGreen = new(0x3c, 0xc4, 0x5a), HealthBarRed = new(0xf0, 0x38, 0x4f);
    static readonly Vector2 Sight = new(540, 1208), Beside = new(40, 1700);

    readonly DesktopGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewPlayerWinsTheFirstLevelWithTheMouse()
    {
        game.Start();
        game.WaitUntil("a guest plays", () =>
        {
            ClickGuestButton();
            return game.Log.Contains("Playing as Guest");
        });
        for (int wave = 1; wave <= Waves; wave++)
        {
            string next = wave < Waves ? $"Reporting wave {wave + 1}" : "Player Progress Saved";
            game.WaitUntil($"wave {wave} is won", () =>
            {
                ShootAtAnEnemy();
                return game.Log.Contains(next);
            });
        }

        Assert.Equal(0, game.Close().Code);
        Assert.DoesNotContain("fault:", game.Log);
        Assert.Equal(1, (int?)SavedPlayer()["progress"]);
    }

    void ClickGuestButton()
    {
        if (game.Find(ButtonGreen, Enumerable.Range(0, 30).Select(i => new Vector2(230, 1300 + 16 * i))) is { } button)
        {
            game.Click(button);
        }
    }

    /// <summary>Enemies are told by the left end of their health bars, the lowest first.</summary>
    void ShootAtAnEnemy()
    {
        var barOffset = new Vector2(-41, 50);
        var cells = Enumerable.Range(0, 42).Reverse().Select(i => new Vector2(135 + i % 7 * 135, 250 + i / 7 * 135));
        var bar = game.Find(HealthBarRed, cells.Select(cell => cell + barOffset));

        // A bar that is all but empty shows no red: then any shot will do.
        game.Drag(Sight, bar - barOffset ?? new Vector2(Random.Shared.Next(60, 1020), 1000));

        // A drag over a line leaves it up: a tap beside the supers, where a tap does nothing in a turn, moves it on.
        game.Click(Beside);
    }

    JsonNode SavedPlayer()
    {
        var settings = ContentIndex.Shipped.Json<Dictionary<string, string>>("data/SaveCipher.json");
        var cipher = new SaveCipher(settings["passwordHash"], settings["saltKey"], settings["VIKey"]);
        return JsonNode.Parse(cipher.Decipher(File.ReadAllText(Path.Combine(game.DataFolder, "PlayerSaveData"))))!;
    }
}
