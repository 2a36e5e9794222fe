/*
 * Checks a typed nickname and sends it to the account service. SetNickname either reverts the
 * field, explains a refusal or starts the request, whose result comes back to OnAnswer. The busy
 * screen spans the time between the two.
 */
using Quillocks.Core.Account;
using Quillocks.Core.Text;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Protocol;
using Quillocks.UiKit.Prompts;

namespace Quillocks.Game.Shell.Settings;

/// <summary>The name that leaderboards show: Enter submits it, Escape or a click elsewhere reverts it.</summary>
sealed class NicknameManager(InputField inputField, Node inputFieldGroup) : Component
{
    static string DisplayName => AccountManager.Instance.DisplayName ?? "";

    public void SetNickname(string typed)
    {
        string name = Names.Normalize(typed);
        var fault = NameTexts.Check(name, UpdateDisplayName.MinLength, UpdateDisplayName.MaxLength);
        // Tested before the other faults, so a name that is too short or unchanged is reverted
        // without a prompt or a request.
        if (fault == NameFault.TooShort || name == DisplayName)
        {
            Revert();
        }
        else if (NameTexts.Of(fault) is { } problem)
        {
            // The field keeps the refused text, so the player can correct it.
            Prompt.Show(Prompt.UhOhTitle, OwnText.Of(OwnKeys.Nickname.Refused, problem), PopUpColor.RED);
        }
        else if (AccountManager.LoggedIn)
        {
            BusyScreen.Instance.Show();
            AccountManager.Instance.ChangeDisplayName(name, OnAnswer);
        }
        else
        {
            Prompt.Show(Prompt.UhOhTitle, OwnText.Of(OwnKeys.Nickname.Offline), PopUpColor.RED);
        }
    }

    protected override void OnAwake()
    {
        // Subscribed on awakening and not on activation, where each reopening would add the
        // handlers again.
        inputField.Submitted += SetNickname;
        inputField.Cancelled += Revert;
    }

    protected override void OnActivate()
    {
        inputFieldGroup.Active = AccountManager.LoggedIn;
        Revert();
    }

    static void OnAnswer(bool updated, string? refusal)
    {
        // Hidden first, whatever the answer, so that no outcome leaves the screen blocked. A
        // refusal text is shown as the reason, and null gives the general failure message.
        BusyScreen.Instance.Hide();
        if (updated)
            Prompt.Show(PromptsDB.RowIds.Awesome.Text(), OwnText.Of(OwnKeys.Nickname.Updated), PopUpColor.TEAL);
        else if (refusal is not null)
            Prompt.Show(Prompt.UhOhTitle, OwnText.Of(OwnKeys.Nickname.Refused, refusal), PopUpColor.RED);
        else
            Prompt.Show(Prompt.UhOhTitle, OwnText.Of(OwnKeys.Nickname.Failed), PopUpColor.RED);
    }

    void Revert() => inputField.Text = DisplayName;
}
