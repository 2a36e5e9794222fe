/*
 * Lets the player rename themselves through one input field. OnAwake ties the field's events to
 * SetNickname and Revert, OnActivate refreshes the view, and an accepted name goes to
 * PlayFabManager, whose reply comes back to OnAnswer.
 */
using Quillocks.Protocol;

namespace Quillocks.Game.Core.Settings;

/// <summary>The name that leaderboards show: Enter submits it, Escape or a click elsewhere reverts it.</summary>
sealed class NicknameManager(InputField inputField, Node inputFieldGroup) : Component
{
    static string DisplayName => PlayFabManager.Instance.displayName ?? "";

    public void SetNickname(string name)
    {
        // The length leaves out outer spaces, so three blanks count as 0. This test comes before
        // the login test, so an unchanged name submitted offline reverts without a prompt.
        if (name.Trim().Length < UpdateDisplayName.MinLength || name == DisplayName)
        {
            Revert();
        }
        else if (PlayFabManager.loggedIn)
        {
            // Stays up until OnAnswer hides it, on success and refusal alike.
            BusyScreen.Instance.Show();
            PlayFabManager.Instance.UpdatePlayFabDisplayName(name, OnAnswer);
        }
        else
        {
            Prompt.Show(Prompt.UhOhTitle, "You need to be online to update your nickname", PopUpColor.RED);
        }
    }

    protected override void OnAwake()
    {
        inputField.Submitted += SetNickname;
        inputField.Cancelled += Revert;
    }

    protected override void OnActivate()
    {
        // Login is checked here on activation, not watched afterwards.
        inputFieldGroup.Active = PlayFabManager.loggedIn;
        Revert();
    }

    static void OnAnswer(bool updated, string? refusal)
    {
        BusyScreen.Instance.Hide();
        if (updated)
            Prompt.Show(PromptsDB.rowIds.Awesome.Text(), "Your nickname was updated", PopUpColor.TEAL);
        else if (refusal is not null)
            Prompt.Show(Prompt.UhOhTitle, "Could not update nickname. " + refusal, PopUpColor.RED);
        else
            Prompt.Show(Prompt.UhOhTitle, "Could not update nickname. Try again later", PopUpColor.RED);
    }

    void Revert() => inputField.Text = DisplayName;
}
