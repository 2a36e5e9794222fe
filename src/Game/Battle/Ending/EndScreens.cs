using Quillocks.Core.Levels;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;

namespace Quillocks.Game.Battle.Ending;

/// <summary>The parts of the victory screen that change.</summary>
sealed record VictoryScreen(
    Node Root, Node StarRow, Node[] Stars, Node RewardsButtonRoot, Node VictoryMenuButton, Node VictoryRetryLevelButton,
    Node VictoryNextLevelButton)
{
    /// <summary>What another try and the next level take, on their buttons.</summary>
    public required StaminaPrice RetryPrice { get; init; }
    public required StaminaPrice NextPrice { get; init; }

    public void ShowRewardsButton() => Show(rewards: true, retry: false, next: false);

    public void ShowOptions(bool retry, bool next) => Show(rewards: false, retry, next);

    /// <summary>
    /// The options that spend energy take none of the taps of a finger that was still tapping what stood there a moment ago.
    /// </summary>
    public void HoldOptions(bool held) => (VictoryRetryLevelButton.Interactable, VictoryNextLevelButton.Interactable) = (!held, !held);

    public void ShowStar(int index) => Stars[index].Active = true;

    void Show(bool rewards, bool retry, bool next)
    {
        (RewardsButtonRoot.Active, VictoryMenuButton.Active) = (rewards, !rewards);
        (VictoryRetryLevelButton.Active, VictoryNextLevelButton.Active) = (retry, next);
    }
}

/// <summary>What another try costs.</summary>
sealed record StaminaPrice(Node Root, Picture StaminaIcon, Label StaminaRequirementLabel)
{
    public void Show(LevelData level)
    {
        Root.Active = level.StaminaCost > 0;
        StaminaIcon.Source = level.LevelType == LevelType.Event ? Art.Icons.EventStamina : Art.Icons.Stamina;
        StaminaRequirementLabel.Text = LocalForms.EnergyCost(level.StaminaCost);
    }
}

/// <summary>The parts of the defeat screen that change.</summary>
sealed record DefeatScreen(Node Root, StaminaPrice Price, Button QuitButton);

/// <summary>An endless battle's results: its score, and one from the backend to measure it by.</summary>
sealed record ResultsScreen(Node Root, Label Score, Label OtherScore, Node ScoreLoader, Node RetryButton, StaminaPrice Price)
{
    public void ShowOtherScore(string text) => (OtherScore.Text, ScoreLoader.Active) = (text, false);
}
