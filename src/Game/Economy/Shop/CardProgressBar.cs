using Quillocks.Core.Roster;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit;

namespace Quillocks.Game.Economy.Shop;

/// <summary>A hero's cards against those that the next step takes: unlocking, a level, or medals.</summary>
sealed class CardProgressBar : Node
{
    readonly Bar levelBar;
    readonly Node levelUpArrow;

    public CardProgressBar(float width, float height) : base("LevelBar")
    {
        levelBar = Add(Ui.Bar(Theme.Blue, width, height));
        levelUpArrow = Add(Ui.Image(Art.Icons.ArrowUp, height * 1.2f).Tinted(Theme.Green).Pin(Align.Left, 8).Pulsing(0.12f));
    }

    public static int Required(string hero)
    {
        var (heroes, tables) = (CharacterDataManager.Instance, CharacterDataUtility.Instance);
        return !heroes.IsUnlocked(hero) ? tables.GetCardQuantityToUnlock(hero)
            : tables.IsMaxedProgress(hero) ? GameSettings.CardsToMedalCost
            : tables.GetCardQuantityToLevel(heroes.GetCharacterLevel(hero) + 1);
    }

    /// <param name="extra">Cards about to be bought, counted as if they were owned.</param>
    public void SetLevelProgress(string hero, int extra = 0)
    {
        NudgeLevelProgress(CharacterDataManager.Instance.GetCharacterQuantity(hero) + extra, Required(hero));
        levelUpArrow.Active = levelBar.Value >= 1;
        levelBar.Color = levelUpArrow.Active ? Theme.Green
            : CharacterDataManager.Instance.IsUnlocked(hero) ? Theme.Blue : Theme.Orange;
    }

    /// <summary>Moves the bar alone, leaving the arrow as it was.</summary>
    public void NudgeLevelProgress(string hero, int extra) =>
        NudgeLevelProgress(CharacterDataManager.Instance.GetCharacterQuantity(hero) + extra, Required(hero));

    void NudgeLevelProgress(int total, int required)
    {
        levelBar.ShowHeld(total, required);
        if (required == 0)
            levelBar.Caption.Text = "";
    }
}
