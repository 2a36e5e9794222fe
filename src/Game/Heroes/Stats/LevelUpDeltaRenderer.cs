using System.Globalization;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Heroes.Cards;
using Quillocks.UiKit;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Heroes.Stats;

/// <summary>The blinking "+n" beside a stat.</summary>
sealed class LevelUpDeltaRenderer : Box
{
    const float BlinkSeconds = 2;

    readonly Label valueText = Ui.Words("", 30);

    public LevelUpDeltaRenderer() : base(Theme.Green, 18)
    {
        (BorderColor, BorderWidth) = (Theme.Ink, 4);

        this.Named("Delta").Padded(new Insets(12, 2)).Holding(valueText).Inactive().Posed(UpdateRender);
    }

    /// <summary>Blinks by the clock, so that all of them blink together.</summary>
    public void UpdateRender() => Alpha = 0.7f + 0.3f * MathF.Sin((float)World.Current.Clock.RealTime * MathF.Tau / BlinkSeconds);

    /// <summary>
    /// Shows a hero's gain in battle, or while it has the cards for its next level: "+3" for a whole gain, "+0.25" and
    /// "+0.50" otherwise, with the language's decimal sign, unless the stat beside it asks for its own number of places.
    /// </summary>
    public void Initialize(float value, HeroCard card, string? places = null)
    {
        bool due = SceneNames.InGame || (card.GetLevelProgressFillAmount() >= 1 && !card.CharacterData.IsMaxedProgress);
        Show(due ? value : 0, LocalForms.Decimal(value, places ?? PlacesOf(value)));
    }

    /// <summary>"0" for a number that is whole to two places, "0.00" otherwise.</summary>
    public static string PlacesOf(params float[] values) =>
        values.All(value => value.ToString("0.00", CultureInfo.InvariantCulture).EndsWith("00", StringComparison.Ordinal))
            ? "0"
            : "0.00";

    public void DisableRender() => Active = false;

    void Show(float value, string number) =>
        (Active, Color, valueText.Text) = (value != 0, value < 0 ? Theme.Red : Theme.Green, value < 0 ? number : "+" + number);
}
