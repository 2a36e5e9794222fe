using Quillocks.Core.Actions;
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit.BackKey;
using Quillocks.UiKit.Menus;

namespace Quillocks.UiKit.Prompts;

/// <summary>The one modal prompt. A new prompt replaces the one on the screen, which then never calls back.</summary>
sealed partial class GenericPromptManager : Manager<GenericPromptManager>
{
    public required Animator Anim { get; init; }
    public required Label TitleText { get; init; }
    public required Label BodyText { get; init; }
    public required Picture PromptImage { get; init; }

    /// <summary>One for each <see cref="PopUpColor"/>, in its order.</summary>
    public required IReadOnlyList<Node> Backgrounds { get; init; }

    public required Node OkButton { get; init; }
    public required Node YesButton { get; init; }
    public required Node NoButton { get; init; }
    public required Node AdButton { get; init; }

    /// <summary>The prompt shown last.</summary>
    public GenericPromptData PromptData { get; private set; }

    public bool IsShown => Anim.Current == MenuEventListener.ShowState;

    public void ShowGenericPromptMenu(GenericPromptData promptData, bool suggestCoinAd = false)
    {
        PromptData = promptData;
        // As the caller writes it: some titles are asked for in capitals, others stand as the table writes them.
        TitleText.Text = PromptData.Title ?? "";
        BodyText.Text = PromptData.FilledBody;
        ShowPicture(PromptData.PictureName);
        for (int color = 0; color < Backgrounds.Count; color++)
            Backgrounds[color].Active = color == (int)PromptData.PopUpColor;
        ShowButton(PromptData.ButtonOption, suggestCoinAd && CanOfferCoins);
        ShowAnswers(PromptData.Destructive);
        Anim.Play(MenuEventListener.ShowState);
        PlayerAction.OnViewGenericPrompt.Report();
    }

    /// <summary>
    /// Rewrites the body of the prompt that answers to <paramref name="answer"/>, for a figure that changes while it is up.
    /// False once that prompt is gone.
    /// </summary>
    public bool Retell(PromptDelegate answer, string body)
    {
        if (!IsShown || !ReferenceEquals(PromptData.PromptCallback, answer))
            return false;
        PromptData = PromptData with { Body = body };
        BodyText.Text = PromptData.FilledBody;
        return true;
    }

    /// <summary>The end of a failed request: it also lifts the busy screen.</summary>
    public void ShowError(string message)
    {
        BusyScreen.Instance.Hide();
        Prompt.Show(Prompt.UhOhTitle, message, PopUpColor.RED);
    }

    public void RespondYes() => Close(PromptData.PromptCallback, true);

    public void RespondNo() => Close(PromptData.PromptCallback, false);

    public void HideGenericPromptMenu() => RespondNo();

    /// <summary>What the back key does: OK where there is one, otherwise No.</summary>
    public void Dismiss() => BackKeyHandler.Click(OkButton.Active ? OkButton : NoButton);

    void ShowButton(ButtonOption buttonOption, bool showAdButton)
    {
        OkButton.Active = buttonOption == ButtonOption.SINGLE;
        YesButton.Active = NoButton.Active = buttonOption == ButtonOption.DOUBLE;
        AdButton.Active = showAdButton;
    }

    // A loss is confirmed in red; keeping things is then the calm blue answer.
    void ShowAnswers(bool destructive)
    {
        ((Plate)YesButton.Children[0]).Color = destructive ? Theme.Red : Theme.Green;
        ((Plate)NoButton.Children[0]).Color = destructive ? Theme.Blue : Theme.Red;
        YesButton.Subtree().OfType<Label>().First().Text = PromptData.YesCaption;
    }

    void ShowPicture(string? name)
    {
        PromptImage.Active = !string.IsNullOrEmpty(name);
        PromptImage.Source = PromptImage.Active && World.Content.HasPicture(name!) ? name! : "";
    }

    /// <summary>Closes before it calls back, because the callback may raise the next prompt.</summary>
    void Close(PromptDelegate? callback, bool result)
    {
        if (!IsShown)
            return;
        Anim.Play(MenuEventListener.HideState);
        PlayerAction.OnDismissGenericPrompt.Report();
        callback?.Invoke(result);
    }
}
