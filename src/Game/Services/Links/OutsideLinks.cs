using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Services.Links;

/// <summary>Opens the game's pages and its support mail, and tells the player when the machine has nothing to open them with.</summary>
static class OutsideLinks
{
    const string Mail = "mailto:";

    /// <summary><paramref name="failed"/> runs, before the player is told, when the link could not be opened.</summary>
    public static void Open(string link, Action? failed = null) => World.Current.OpenLink(link, () =>
    {
        failed?.Invoke();
        Tell(link);
    });

    static void Tell(string link)
    {
        AudioManager.Play(UiSounds.Error);
        string body = link.StartsWith(Mail, StringComparison.OrdinalIgnoreCase)
            ? OwnText.Of(OwnKeys.Settings.NoMail, GameSettings.SupportAddress)
            : OwnText.Of(OwnKeys.Settings.NoBrowser, link);
        Prompt.Show(PromptsDB.RowIds.UhOh.Text(), body, PopUpColor.RED);
    }
}
