/*
 * Builds one row of the episode list from a level's data and the player's saved event progress,
 * which together decide whether the row can be tapped and which mark it carries.
 * SpecialEventMenuManager renders the rows afresh whenever it fills the menu, so a row's state is
 * fixed at the moment it is built. A tap reports the choice and hands the level to the combat
 * setup.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Levels;
using Quillocks.Core.Player;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Battle.Setup;
using Quillocks.UiKit;

namespace Quillocks.Game.Events.Special;

/// <summary>One episode in the story event's list. Winning it opens the next.</summary>
static class SpecialEventEpisodeNode
{
    const int Challenge = 3;

    /// <summary>An episode's chapter index is its difficulty.</summary>
    static readonly Color[] difficultyBG = [Theme.Green, Theme.Blue, Theme.Purple, Theme.Red];

    public static Node RenderNode(LevelData level)
    {
        int progress = PlayerDataManager.Instance.GetEventProgress(), number = level.LevelIndex + 1;
        // With progress 2, indexes 0 and 1 carry the check, index 2 the play icon, and index 3
        // onwards the lock and no taps.
        bool isOpen = progress >= level.LevelIndex;
        var kind = level.ChapterIndex == Challenge ? UIDB.RowIds.ChallengeLevel : UIDB.RowIds.Episode;
        string mark = !isOpen ? Art.Icons.Lock : progress > level.LevelIndex ? Art.Icons.Check : Art.Icons.Play;
        // The colour index is clamped, so an odd chapter index cannot run off the array, while
        // only exactly 3 is titled as a challenge.
        return Ui.Clickable($"Episode ({number})", () => SelectLevel(level),
                Ui.Face(difficultyBG[Math.Clamp(level.ChapterIndex, 0, Challenge)]),
                Ui.Image(Headliner(level), 124).Dock(Align.Left, 26, -6),
                Ui.Words($"{kind.Upper()} {number}", 50).Aligned(Align.Left).Sized(520, 90).Dock(Align.Left, 176, -6),
                Ui.Amount(Art.Icons.EventStamina, Ui.Words(LocalForms.EnergyCost(level.StaminaCost), 48)).Dock(Align.Right, -160, -6),
                Ui.Image(mark, 80).Dock(Align.Right, -40, -6))
            .Sized(1000, 160).Also(node => node.Enabled = isOpen);
    }

    /// <summary>The first enemy of the last wave.</summary>
    static string Headliner(LevelData level) => level.SpawnDatas
        .Where(entry => entry.Wave == level.FinalWave)
        .Select(entry => $"Enemies/{entry.Spawn}")
        .FirstOrDefault(World.Current.Content.HasPicture, Art.Icons.Skull);

    static void SelectLevel(LevelData level)
    {
        PlayerAction.OnEpisodeSelect.Report();
        EventCombatSetupManager.Instance.InitializeCombatSetup(level);
    }
}
