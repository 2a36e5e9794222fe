using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Core.Units;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Battle.Units;
using Quillocks.UiKit;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Heroes.Cards;

/// <summary>The small parts that the hero screens share.</summary>
static class HeroLook
{
    public const string LevelUpMark = Art.Icons.ArrowUp, MedalMark = Art.Icons.Medal;

    public static string Upper(UIDB.RowIds text) => text.Text().ToUpperInvariant();

    /// <summary>A blinking veil over a button or a bar that is ready to be used. It starts switched off.</summary>
    public static Node Flash(float radius = 28) => new Box(Color.White, radius).Named("Flash").Float().Fill().Margins(5)
        .Looping(1, (veil, phase) => veil.Alpha = 0.2f + 0.2f * MathF.Sin(phase * MathF.Tau)).Inactive();

    /// <summary>The ground behind a hero's portrait.</summary>
    public static Color Backdrop(ColorType color) => Color.Lerp(UnitColors.Main(color), Theme.Ink, 0.3f);

    public static Box Inset(Color color, float radius = 22) => new(color, radius) { BorderColor = Theme.Ink, BorderWidth = 5 };

    /// <summary>Lights a star for each rank reached, out of as many as the hero can reach.</summary>
    public static void ShowRank(Node stars, Character hero, float side)
    {
        while (stars.Children.Count < hero.GetMaxRank())
        {
            stars.Add(Ui.Image(null, side));
        }

        foreach (var (rank, star) in stars.Children.Cast<Picture>().Index())
        {
            (star.Active, star.Source) = (rank < hero.GetMaxRank(), rank <= hero.GetRank() ? Art.Icons.Star : Art.Icons.StarEmpty);
        }
    }

    /// <summary>Fills a bar with the hero's cards, and marks it once they are enough for a level or for medals.</summary>
    public static void ShowProgress(HeroCard card, Bar bar, Node flash, Picture mark)
    {
        bool full = card.Progress >= 1;
        bar.Name = card.Owned ? "LevelBar" : "UnlockBar";
        bar.ShowHeld(card.CharacterData.Quantity, card.CardsNeeded);
        (bar.Value, bar.Color) = (card.Progress, full ? Theme.Green : card.Owned ? Theme.Blue : Theme.Purple);
        (flash.Active, mark.Active) = (full, full && card.Owned);
        (mark.Source, mark.Tint) = card.CharacterData.IsMaxedProgress ? (MedalMark, Color.White) : (LevelUpMark, Theme.Green);
    }

    /// <summary>A one-button prompt that shows a picture of the caller's choice.</summary>
    public static void Tell(string title, string body, PopUpColor color, string picture, string sound = UiSounds.Error)
    {
        GenericPromptManager.Instance.ShowGenericPromptMenu(
            new(title, body, null, color, picture, ButtonOption.SINGLE, null), false);
        AudioManager.Play(sound);
    }
}
