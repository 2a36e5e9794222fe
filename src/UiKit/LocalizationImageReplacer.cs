using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;

namespace Quillocks.UiKit;

/// <summary>Swaps a picture for another when the game is tuned for China. The chosen language plays no part.</summary>
sealed class LocalizationImageReplacer(Picture image, string resourceToLoad) : Component
{
    protected override void OnStart()
    {
        if (GameSettings.InstanceOrNull is not null && GameSettings.chinaLocalization)
            image.Source = World.Content.HasPicture(resourceToLoad) ? resourceToLoad : null;
    }
}
