using Quillocks.Core.Levels;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;

namespace Quillocks.Game.Battle.Ending;

/// <summary>The parts of the victory screen that change.</summary>
sealed record VictoryScreen(
    Node Root, Node StarRow, Node[] stars, Node rewardsButtonRoot, Node victoryMenuButton, Node victoryRetryLevelButton,
    Node victoryNextLevelButton)
{
    /// <summary>What another try and the next level take, on their buttons.</summary>
    public required StaminaPrice RetryPrice { get; init; }
    public required StaminaPrice NextPrice { get; init; }

    public void ShowRewardsButton() => Show(rewards: true, retry: false, next: false);

    public void ShowOptions(bool retry, bool next) => Show(rewards: false, retry, next);

    /// <summary>
    /// The options that spend energy take none of the taps of a finger that was still tapping what stood there a moment ago.
    /// </summary>
    public void HoldOptions(bool held) => (victoryRetryLevelButton.Interactable, victoryNextLevelButton.Interactable) = (!held, !held);

    public void ShowStar(int index) => stars[index].Active = true;

    void Show(bool rewards, bool retry, bool next)
    {
        (rewardsButtonRoot.Active, victoryMenuButton.Active) = (rewards, !rewards);
        (victoryRetryLevelButton.Active, victoryNextLevelButton.Active) = (retry, next);
    }
}

/// <summary>What another try costs.</summary>
sealed record StaminaPrice(Node Root, Picture staminaIcon, Label staminaRequirementLabel)
{
    public void Show(LevelData level)
    {
        Root.Active = level.staminaCost > 0;
        staminaIcon.Source = level.levelType == LevelType.Event ? Art.Icons.EventStamina : Art.Icons.Stamina;
        staminaRequirementLabel.Text = LocalForms.EnergyCost(level.staminaCost);
    }
}

/// <summary>The parts of the defeat screen that change.</summary>
sealed record DefeatScreen(Node Root, StaminaPrice Price, Button quitButton);

/// <summary>An endless battle's results: its score, and one from the backend to measure it by.</summary>
sealed record ResultsScreen(Node Root, Label Score, Label OtherScore, Node scoreLoader, Node retryButton, StaminaPrice Price)
{
    public void ShowOtherScore(string text) => (OtherScore.Text, scoreLoader.Active) = (text, false);
}
