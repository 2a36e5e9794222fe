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
    public required Button button { get; init; }
    public required Plate face { get; init; }
    public required Node details { get; init; }
    public required Node newestGlow { get; init; }
    public required Node cooldownIcon { get; init; }
    public required Picture rewardIcon { get; init; }
    public required StarRow stars { get; init; }

    public bool IsNewest => Progress == minProgress;

    static int Progress => PlayerDataManager.Instance.GetPlayerProgress();

    public void RenderNode()
    {
        bool isOpen = Progress >= minProgress;
        button.Interactable = details.Active = isOpen;
        newestGlow.Active = IsNewest;
        face.Color = IsNewest ? Theme.Green : isOpen ? Theme.Blue : Theme.Navy;
        stars.Show(isOpen ? levelData.starsAchieved : 0);
        if (isOpen)
        {
            rewardIcon.Source = LevelLoot.FeaturedPicture(levelData);
            cooldownIcon.Active = LevelLoot.IsResting(levelData);
        }
    }

    public void SelectLevel()
    {
        EpisodeSelectManager.Instance.Scroll.SaveScrollMemory();
        PlayerAction.OnEpisodeSelect.Report();
        CombatSetupManager.Instance.InitializeCombatSetup(levelData);
    }
}
