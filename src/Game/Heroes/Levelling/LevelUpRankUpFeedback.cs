/*
 * Plays a short burst over the screen with the hero's card and a caption, then hides it and
 * reports the matching action. Both public methods go through Play and differ only in text, sound,
 * length and action. The component draws nothing by itself: its View has to be placed in a node
 * tree by whoever creates it.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Heroes.Cards;
using Quillocks.UiKit;
using Quillocks.UiKit.Sound;
using Quillocks.UiKit.Widgets;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Heroes.Levelling;

/// <summary>The burst of light that celebrates a new level or rank, and reports it when it is over.</summary>
sealed class LevelUpRankUpFeedback : Component
{
    const float LevelUpSeconds = 0.6f, RankUpSeconds = 1.8f, DuckSeconds = 2, FadeSeconds = 0.15f;

    readonly Picture cardImage = Image(null, 480);
    readonly Label caption = Words("", 110).Colored(Theme.Yellow).Sized(1000, 160).At(0, 340);
    readonly Node burst;

    public LevelUpRankUpFeedback()
    {
        burst = new Node("Burst", Scenery.Rays(1300, Theme.Yellow), Glow(Theme.Yellow, 900), cardImage, caption).At(0, -160);
        View = new Node("LevelUpFeedback", Shade(), burst).Fill().Inactive();
    }

    public Node View { get; }

    public void PlayLevelUpFeedback(HeroCard card) =>
        Play(card, UIDB.RowIds.LevelUp, Sounds.Stingers.HeroLevelUp, LevelUpSeconds, PlayerAction.OnHeroLevelUp);

    public void PlayRankUpFeedback(HeroCard card) =>
        Play(card, UIDB.RowIds.RankUp, Sounds.Stingers.HeroRankUp, RankUpSeconds, PlayerAction.OnHeroRankUp);

    void Play(HeroCard card, UIDB.RowIds text, string stinger, float seconds, PlayerAction done)
    {
        // Held in a local so that the delayed report names the hero for whom the burst began.
        var hero = card.CharacterData;
        (cardImage.Source, caption.Text, View.Active) = (hero.GetCard(), HeroLook.Upper(text), true);
        AudioManager.Play(stinger, DuckSeconds);
        burst.PopIn();
        // The last argument keeps time linear, so the fade lasts FadeSeconds whatever the length.
        // For a level-up, alpha is (1 - t) * 4, which drops below 1 only after t = 0.75, the last
        // 0.15 of 0.6 seconds. The card's flash is spent after a third of the time.
        View.Animate(seconds, t => (cardImage.Flash, View.Alpha) = (1 - t * 3, (1 - t) * seconds / FadeSeconds), t => t);
        After(seconds, () =>
        {
            View.Active = false;
            done.Report(hero.Name);
        });
    }
}
