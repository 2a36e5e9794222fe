/*
 * Draws one reward and animates it through the reveal. The card starts inactive and is reused:
 * InitializeRewardCard fills it from a Reward, ShowCard pops it out and MoveCard shrinks it into
 * its slot, and RewardManager.ResetCards returns it to full size before the next reveal. For a
 * hero the level bar is worked out from the stores at the moment of the call, so it counts the
 * grants made by then.
 */
using Quillocks.Core.Rewards;
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Economy.Rewards;

/// <summary>One card of the reward screen: it pops out of the chest at full size, then shrinks into its slot.</summary>
sealed class RewardCard : Node
{
    const float Width = 480, Height = 660, SlotScale = 0.5f, FillSeconds = 0.25f;

    /// <summary>Two lines of a long name at the size that still reads at 30 units in the slot, as Hangul, kana and Han need.</summary>
    const float NameHeight = 150;

    readonly Picture backGlow = Ui.Image(Art.Fx.Rays, 1100).Spinning(20);
    readonly Plate plate = Ui.Face(Theme.Navy, 48);
    /// <summary>Between the rarity and the count, so that "x3" does not sit over a hero's chin.</summary>
    readonly Picture image = Ui.Image(null, 224);
    readonly Label rewardNameLabel = Ui.Words("", 62), quantityLabel = Ui.Words("", 92), rarityLabel = Ui.Words("", 60);
    readonly Bar levelBar = Ui.Bar(Theme.Blue, Width - 70, 84);
    readonly Node levelUpArrowFlash = Ui.Image(Art.Icons.ArrowUp, 110).Tinted(Theme.Green).Pulsing(0.15f, 0.6f);
    /// <summary>Wide enough that its word still reads at 26 units when the card sits at half size in its slot.</summary>
    readonly Node newLabel = Ui.Tab(OwnText.Of(OwnKeys.Rewards.New), Theme.Red, 340);

    /// <summary>
    /// The column's height is the name's 150 plus the bar's 84, so a change to the bar's height in
    /// its field must be made here too.
    /// </summary>
    public RewardCard() : base("RewardCard") => this.Sized(Width, Height).Inactive().AddAll(
        backGlow,
        plate,
        new Box(Theme.Deep, 32).Sized(Width - 56, 388).Dock(Align.Top, 0, 28).Holding(
            Ui.Glow(Color.White.WithAlpha(0.3f), 400),
            image.Dock(Align.Top, 0, 52),
            quantityLabel.Sized(Width - 80, 100).Dock(Align.Bottom, 0, 10)),
        Ui.Column(0,
            rewardNameLabel.Sized(Width - 24, NameHeight),
            levelBar.Holding(levelUpArrowFlash.Pin(Align.Left, 20))).Sized(Width, NameHeight + 84).Dock(Align.Bottom, 0, -22),
        rarityLabel.Sized(Width - 80, 74).Dock(Align.Top, 0, 22),
        newLabel.Pin(Align.TopLeft, 90, -24).Rotated(-8));

    /// <summary>
    /// Set in InitializeRewardCard alone, so the other methods need that call first.
    /// </summary>
    public Reward Reward { get; private set; }

    public RewardType RewardType => Reward.RewardType;

    public void InitializeRewardCard(Reward shown)
    {
        Reward = shown;
        // Compares enum numbers, so it depends on the order of RewardType; it logs and the method
        // goes on.
        if (RewardType > RewardType.MISSION)
            Log.Error("No Reward Type Specified");
        bool isHero = RewardType == RewardType.HERO;
        (image.Source, quantityLabel.Text) = (shown.Icon, shown.QuantityText);
        rewardNameLabel.Text = shown.Title.ToUpperInvariant();
        plate.Color = backGlow.Color = shown.PlateColor;
        rarityLabel.Text = RewardLook.Caption(shown);
        (levelBar.Active, newLabel.Active) = (isHero, shown.IsNew);
    }

    /// <summary>
    /// Sets the glow's alpha anew because MoveCard fades it out and the card is used again.
    /// </summary>
    public void ShowCard()
    {
        (Active, backGlow.Alpha) = (true, 0.6f);
        this.PopIn(0.25f);
        FillLevelBar();
    }

    public void MoveCard(Vector2 target, float seconds)
    {
        this.MoveTo(target, seconds);
        this.ScaleTo(SlotScale, seconds);
        backGlow.FadeTo(0, seconds);
    }

    public void UpdateDoubleReward()
    {
        // Depends on the enum's order too: kinds numbered after LOOT keep their text.
        if (RewardType > RewardType.LOOT)
            return;
        AudioManager.Play(Sounds.UI.GetStar0);
        // The copy serves the text alone and Reward keeps its quantity, so 50 is shown as 100, and
        // a second call would still show 100.
        quantityLabel.Text = (Reward with { Quantity = Reward.Quantity * 2 }).QuantityText;
        quantityLabel.Punch(0.8f, 0.4f);
        FillLevelBar();
    }

    void FillLevelBar()
    {
        if (RewardType != RewardType.HERO)
            return;
        var (store, tables, hero) = (CharacterDataManager.Instance, CharacterDataUtility.Instance, $"{Reward.HeroName}");
        bool owned = store.IsUnlocked(hero);
        // Cards needed for the next step: the unlock cost if not owned, the medal cost once maxed,
        // else the next level's, so level 3 asks for level 4.
        int needed = !owned ? tables.GetCardQuantityToUnlock(hero)
            : tables.IsMaxedProgress(hero) ? GameSettings.CardsToMedalCost
            : tables.GetCardQuantityToLevel(store.GetCharacterLevel(hero) + 1);
        levelBar.ShowHeld(store.GetCharacterQuantity(hero), needed);
        // Read back from ShowHeld before the animation overwrites it. From 1 up the bar is green,
        // but the arrow also needs the hero to be owned.
        float target = levelBar.Value;
        (levelBar.Color, levelUpArrowFlash.Active) = (target >= 1 ? Theme.Green : Theme.Blue, target >= 1 && owned);
        levelBar.Animate(FillSeconds, t => levelBar.Value = target * t);
    }
}
