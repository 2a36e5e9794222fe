using Quillocks.Core.Text;
using Quillocks.UiKit.Sound;

namespace Quillocks.UiKit.Prompts;

/// <summary>The short way to raise the common prompts. An image is the name of one in "GenericPromptImages".</summary>
static class Prompt
{
    public static string UhOhTitle => PromptsDB.RowIds.UhOh.Text().ToUpperInvariant();

    /// <summary>A message with an OK button.</summary>
    public static void Show(
        string title, string body, PopUpColor color = PopUpColor.VIOLET, string? image = null, Action? onClose = null) =>
        Raise(new(title, body, null, image, color, ButtonOption.SINGLE, onClose is null ? null : _ => onClose()));

    /// <summary>A question with Yes and No.</summary>
    public static void Ask(
        string title, string body, PromptDelegate answer, PopUpColor color = PopUpColor.VIOLET, string? image = null) =>
        Raise(new(title, body, null, image, color, ButtonOption.DOUBLE, answer));

    /// <summary>A question whose Yes loses something for good: the title names what Yes does, the body what is lost.</summary>
    public static void ConfirmLoss(string title, string body, Action onYes) =>
        Raise(new(title, body, null, null, PopUpColor.RED, ButtonOption.DOUBLE, yes => (yes ? onYes : null)?.Invoke())
        {
            Destructive = true,
        });

    /// <summary>A question to which No means nothing.</summary>
    public static void Confirm(
        string title, string body, Action onYes, PopUpColor color = PopUpColor.VIOLET, string? image = null) =>
        Ask(title, body, yes => (yes ? onYes : null)?.Invoke(), color, image);

    /// <summary>A refusal, with the error sound unless the caller sounds it itself.</summary>
    public static void UhOh(
        string body, PopUpColor color = PopUpColor.VIOLET, string? image = null, bool suggestCoinAd = false, bool sound = true)
    {
        if (sound)
            AudioManager.Play(UiSounds.Error);
        Raise(new(UhOhTitle, body, null, image, color, ButtonOption.SINGLE, null), suggestCoinAd);
    }

    public static void NoCoins(PopUpColor color = PopUpColor.VIOLET, bool suggestCoinAd = true) =>
        UhOh(PromptsDB.RowIds.NoCoin.Text(), color, "HexCoin", suggestCoinAd);

    public static void NoCrystals(PopUpColor color = PopUpColor.VIOLET) =>
        UhOh(PromptsDB.RowIds.NoCrystal.Text(), color, "HexCrystal");

    public static void NoInternet(PopUpColor color = PopUpColor.VIOLET) => UhOh(PromptsDB.RowIds.NoInternet.Text(), color);

    public static void Toast(string message) => QuickPrompter.Instance.ShowQuickPrompt(message);

    static void Raise(GenericPromptData prompt, bool suggestCoinAd = false) =>
        GenericPromptManager.Instance.ShowGenericPromptMenu(prompt, suggestCoinAd);
}
