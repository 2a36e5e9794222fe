using Quillocks.Core.Actions;
using Quillocks.Engine.Interaction;
using Quillocks.Game.Services.Links;
using Quillocks.UiKit.Buttons;

namespace Quillocks.Game.Shell.Settings;

/// <summary>A button that opens a web page or a mail.</summary>
sealed class WebLoader : ButtonBehaviour
{
    /// <summary>The click is silent, because <see cref="GoToWebURL"/> sounds.</summary>
    public override void OnPointerClick(PointerEvent eventData) => PlayerAction.Report();

    public void GoToWebURL(string link)
    {
        PlayConfirmSFX();
        OutsideLinks.Open(link);
    }
}
