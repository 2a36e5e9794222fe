using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Heroes.Cards;
using Quillocks.Game.Heroes.Stats;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Heroes.Levelling;

/// <summary>The stats page's button that opens the rank-up dialog.</summary>
sealed class RankUpButton : Button
{
    readonly Node flasher = HeroLook.Flash();

    public RankUpButton() : base("RankUpButton", OnButtonPress) => this.Sized(460, 160).With(new ButtonBehaviour()).Holding(
        Ui.Face(Theme.Purple),
        flasher,
        Ui.Image(Art.Icons.Star, 84).Dock(Align.Left, 26, -5),
        Ui.Words(HeroLook.Upper(UIDB.RowIds.RankUp), 46).Fill().Margins(new Insets(116, 14, 24, 24)));

    public void SetupRankUpButton(HeroCard card)
    {
        Enabled = SceneNames.InMenu && card.Owned && !card.CharacterData.IsMaxedRank;
        bool atCap = LevelPrice.IsAtCap(card.CharacterData);
        flasher.Active = Enabled && atCap;

        // Below the rank's top it still opens its window, which says what level it needs, but does not look ready.
        Grey = !Enabled || !atCap;
    }

    static void OnButtonPress() =>
        LevelUpRankUpManager.Instance.LevelUpRankUp(HeroStatsManager.Instance.CurrentHeroCard, isRankUp: true);
}
