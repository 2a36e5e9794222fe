using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;

namespace Quillocks.Game.Events.Seasonal;

/// <summary>Gives a picture its seasonal look, once: the end of the season does not bring the old one back.</summary>
sealed class SeasonalEventDecoHandler(Picture decoImage, string imageName) : Component
{
    bool isDecoActive;

    protected override void OnActivate()
    {
        Listen(SeasonalEventManager.OnEnableEvent, _ => Swap());
        Swap();
    }

    void Swap()
    {
        if (isDecoActive || SeasonalEventManager.Running is not { EventFolder: not "" } season)
            return;
        string picture = $"SeasonalEventDeco/{season.EventFolder}/{imageName}";
        decoImage.Source = World.Content.HasPicture(picture) ? picture : null;
        isDecoActive = true;
    }
}
