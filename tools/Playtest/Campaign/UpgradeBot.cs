namespace Quillocks.Playtest.Campaign;

/// <summary>Spends what the campaign has brought on the team.</summary>
sealed class UpgradeBot(GameDriver game, Navigator navigator)
{
    public void Spend(IEnumerable<string> team)
    {
        // WIRE(heroes): level up and rank up the team, and upgrade the tech
        navigator.ToHub();
        game.Step();
    }
}
