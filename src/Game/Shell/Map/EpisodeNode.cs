/*
 * Shows whether a level can be played and starts the setup of its battle. RenderNode compares the
 * player's progress with the level's threshold on each call, so it must run again after progress
 * changes. SelectLevel hands the level data to the combat setup.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Levels;
using Quillocks.Core.Player;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Battle.Setup;
using Quillocks.UiKit;

namespace Quillocks.Game.Shell.Map;

/// <summary>One level on the list. It opens at the progress <paramref name="minProgress"/>.</summary>
sealed class EpisodeNode(LevelData levelData, int minProgress) : Component
{
    public required Button Button { get; init; }
    public required Plate Face { get; init; }
    public required Node Details { get; init; }
    public required Node NewestGlow { get; init; }
    public required Node CooldownIcon { get; init; }
    public required Picture RewardIcon { get; init; }
    public required StarRow Stars { get; init; }

    public bool IsNewest => Progress == minProgress;

    static int Progress => PlayerDataManager.Instance.GetPlayerProgress();

    public void RenderNode()
    {
        bool isOpen = Progress >= minProgress;
        Button.Interactable = Details.Active = isOpen;
        NewestGlow.Active = IsNewest;
        // At progress 5, threshold 4 gives blue, 5 green with the glow, and 6 navy with the button
        // disabled.
        Face.Color = IsNewest ? Theme.Green : isOpen ? Theme.Blue : Theme.Navy;
        Stars.Show(isOpen ? levelData.StarsAchieved : 0);
        // A closed level keeps its former reward and cooldown pictures, since its details are
        // switched off.
        if (isOpen)
        {
            RewardIcon.Source = LevelLoot.FeaturedPicture(levelData);
            CooldownIcon.Active = LevelLoot.IsResting(levelData);
        }
    }

    public void SelectLevel()
    {
        // Saved while the list still stands where the player left it, for a later Restore.
        EpisodeSelectManager.Instance.Scroll.SaveScrollMemory();
        PlayerAction.OnEpisodeSelect.Report();
        CombatSetupManager.Instance.InitializeCombatSetup(levelData);
    }
}
