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
    public required Animator anim { get; init; }
    public required Label titleText { get; init; }
    public required Label bodyText { get; init; }
    public required Picture promptImage { get; init; }

    /// <summary>One for each <see cref="PopUpColor"/>, in its order.</summary>
    public required IReadOnlyList<Node> backgrounds { get; init; }

    public required Node okButton { get; init; }
    public required Node yesButton { get; init; }
    public required Node noButton { get; init; }
    public required Node adButton { get; init; }

    /// <summary>The prompt shown last.</summary>
    public GenericPromptData promptData { get; private set; }

    public bool IsShown => anim.Current == MenuEventListener.ShowState;

    public void ShowGenericPromptMenu(GenericPromptData _promptData, bool suggestCoinAd = false)
    {
        promptData = _promptData;
        // As the caller writes it: some titles are asked for in capitals, others stand as the table writes them.
        titleText.Text = promptData.title ?? "";
        bodyText.Text = promptData.FilledBody;
        ShowPicture(promptData.PictureName);
        for (int color = 0; color < backgrounds.Count; color++)
            backgrounds[color].Active = color == (int)promptData.popUpColor;
        ShowButton(promptData.buttonOption, suggestCoinAd && CanOfferCoins);
        ShowAnswers(promptData.destructive);
        anim.Play(MenuEventListener.ShowState);
        PlayerAction.OnViewGenericPrompt.Report();
    }

    /// <summary>
    /// Rewrites the body of the prompt that answers to <paramref name="answer"/>, for a figure that changes while it is up.
    /// False once that prompt is gone.
    /// </summary>
    public bool Retell(PromptDelegate answer, string body)
    {
        if (!IsShown || !ReferenceEquals(promptData.PromptCallback, answer))
            return false;
        promptData = promptData with { body = body };
        bodyText.Text = promptData.FilledBody;
        return true;
    }

    /// <summary>The end of a failed request: it also lifts the busy screen.</summary>
    public void ShowError(string message)
    {
        BusyScreen.Instance.Hide();
        Prompt.Show(Prompt.UhOhTitle, message, PopUpColor.RED);
    }

    public void RespondYes() => Close(promptData.PromptCallback, true);

    public void RespondNo() => Close(promptData.PromptCallback, false);

    public void HideGenericPromptMenu() => RespondNo();

    /// <summary>What the back key does: OK where there is one, otherwise No.</summary>
    public void Dismiss() => AndroidBackButtonHandler.Click(okButton.Active ? okButton : noButton);

    void ShowButton(ButtonOption buttonOption, bool showAdButton)
    {
        okButton.Active = buttonOption == ButtonOption.SINGLE;
        yesButton.Active = noButton.Active = buttonOption == ButtonOption.DOUBLE;
        adButton.Active = showAdButton;
    }

    // A loss is confirmed in red; keeping things is then the calm blue answer.
    void ShowAnswers(bool destructive)
    {
        ((Plate)yesButton.Children[0]).Color = destructive ? Theme.Red : Theme.Green;
        ((Plate)noButton.Children[0]).Color = destructive ? Theme.Blue : Theme.Red;
        yesButton.Subtree().OfType<Label>().First().Text = promptData.YesCaption;
    }

    void ShowPicture(string? name)
    {
        promptImage.Active = !string.IsNullOrEmpty(name);
        promptImage.Source = promptImage.Active && World.Content.HasPicture(name!) ? name! : "";
    }

    /// <summary>Closes before it calls back, because the callback may raise the next prompt.</summary>
    void Close(PromptDelegate? callback, bool result)
    {
        if (!IsShown)
            return;
        anim.Play(MenuEventListener.HideState);
        PlayerAction.OnDismissGenericPrompt.Report();
        callback?.Invoke(result);
    }
}
