using Quillocks.Core.Tables;
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit;

namespace Quillocks.Game.Events.Schedule;

/// <summary>An event's picture: a chapter's sky with enemies before it. The table is content/data/EventArt.json.</summary>
sealed class EventArt
{
    const string Fallback = "Story";

    /// <summary>The share of a sky's height that lies above the part worth showing.</summary>
    const float Horizon = 0.72f;

    public int Sky;

    /// <summary>The star first, then up to two who flank it.</summary>
    public List<string> Cast = [];

    /// <summary>A name from the backend that the table lacks gets the picture of any story.</summary>
    public static EventArt Of(string name)
    {
        var table = GameData.Table<Dictionary<string, EventArt>>("EventArt");
        return table.GetValueOrDefault(name) ?? table[Fallback];
    }

    /// <param name="castX">Where the star stands, from the middle.</param>
    public Node Build(float width, float height, float castX = 0)
    {
        var skySize = World.ScreenSize * (width / World.ScreenSize.X);
        var flanks = Cast.Skip(1)
            .Select((enemy, i) => Actor(enemy, 0.5f).At(castX + (i * 2 - 1) * height * 0.46f, height * 0.2f));
        return new Node("Art",
            new Node("Scene", [
                new Picture($"Backgrounds/Chapter{Sky}").Sized(skySize.X, skySize.Y).At(0, (0.5f - Horizon) * skySize.Y),
                Ui.Glow(Theme.Pale.WithAlpha(0.5f), height * 1.4f).At(castX, 0),
                Actor(Cast[0], 0.9f).At(castX, 0).Bobbing(6),
                .. flanks,
            ]).Fill().Margins(new Insets(5, 5)).Clipped(),
            new Box(Theme.Ink.WithAlpha(0), 18) { BorderColor = Theme.Ink, BorderWidth = 8 }.Fill()).Sized(width, height);

        Picture Actor(string enemy, float share) => Ui.Image($"Enemies/{enemy}", height * share);
    }
}
