using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit;

namespace Quillocks.Game.Events.Schedule;

/// <summary>The face of an event's entry: its picture, title, status and countdown.</summary>
sealed class EventBanner : Node
{
    const float TextWidth = 440, CastX = -225;

    static readonly Color Dimmed = Color.Hex(0xcccccc);
    static readonly Vector2 Frame = new(36, 48);

    readonly Node picture, flash;
    /// <summary>Where the title line stands on the picture: at the top of the text column, reaching a little further left
    /// than the column, short of the cast, so that a long name keeps its size.</summary>
    static readonly Vector2 TitleSpot = new(196, -73);

    /// <summary>Room for a second line, where a name too long for one would shrink below two thirds of its size.</summary>
    const float TitleWidth = 500, TitleHeight = 124;

    readonly Label statusLabel;
    string currentEvent = "", bannerTitle = "";

    public EventBanner(Color color)
    {
        var timeLabel = Line(34, 44);
        (TitleLabel, SubTitleLabel, statusLabel) = (Line(58, 76), Line(32, 42).Colored(Theme.Pale), Line(36, 48));
        Countdown = AddComponent(new EventCountdown(timeLabel, EventCountdown.Short));
        this.Fill().Holding(
            Ui.Face(color, 40),
            picture = new Node("Picture").At(0, -6),
            Ui.Column(4, TitleLabel, SubTitleLabel, statusLabel, timeLabel).Dock(Align.Right, -44, -6),
            flash = Ui.Image(Art.Fx.Spark, 110).Tinted(Theme.Yellow).Pin(Align.TopRight, -24, 20).Pulsing());
    }

    public Label TitleLabel { get; }
    public Label SubTitleLabel { get; }
    public EventCountdown Countdown { get; }

    /// <param name="bannerTitle">A name that the picture bears, as a banner of its own does, in place of the title line.</param>
    public void ShowArt(string eventName, string bannerTitle = "")
    {
        if (eventName == currentEvent && picture.Children.Count > 0 && bannerTitle == this.bannerTitle)
            return;
        (currentEvent, this.bannerTitle) = (eventName, bannerTitle);
        picture.DestroyChildren();
        var size = GameModeSelectionView.EntrySize - Frame;
        picture.Add(EventArt.Of(eventName).Build(size.X, size.Y, CastX));
        if (bannerTitle != "")
            picture.Add(Ui.Words(bannerTitle, 58).Sized(TitleWidth, TitleHeight).Colored(Theme.Yellow).Rotated(-3).At(TitleSpot.X, TitleSpot.Y));
    }

    /// <summary>An entry that is not open is grey and takes no clicks.</summary>
    public void ShowStatus(string status, bool isOpen, bool isOutdated)
    {
        (statusLabel.Text, statusLabel.Color) = (status.ToUpperInvariant(), isOpen ? Theme.Yellow : Color.White);
        (flash.Active, Grey, Tint) = (isOpen, !isOpen, isOutdated ? Dimmed : Color.White);
        Parent?.Interactable = isOpen;
    }

    static Label Line(float size, float height) => Ui.Words("", size).Sized(TextWidth, height);
}
