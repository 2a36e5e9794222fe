using Quillocks.Core.Account;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Protocol;
using Quillocks.UiKit;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Services.SignIn;

/// <summary>
/// Links the game-services profile to the account, or takes the link away. A badge on it shows which, and so does its colour:
/// green once linked, blue while the link is still to be made.
/// </summary>
sealed class GameServicesLinkButton(Picture statusBadge, Plate face) : Component
{
    const string serviceOnSymbol = "[✔]", serviceOffSymbol = "[✖]";
    // Unlinked shows a link to be made: a cross on the button read as a close button.
    public const string LinkedBadge = Art.Icons.Check, UnlinkedBadge = Art.Icons.Link;
    const IdentityProvider Service = IdentityProvider.GameService;

    public static bool IsServiceLinked => Account.HasLinkedAcount(Service);

    static AccountManager Account => AccountManager.Instance;

    public static string Symbol(bool on) => on ? serviceOnSymbol : serviceOffSymbol;

    public static void ShowErrorAndQuit(string message)
    {
        BusyScreen.Instance.Hide();
        Prompt.Show(Prompt.UhOhTitle, message, PopUpColor.RED);
    }

    public void RefreshButton() =>
        (statusBadge.Source, face.Color) = IsServiceLinked ? (LinkedBadge, Theme.Green) : (UnlinkedBadge, Theme.Blue);

    public void OnButtonClicked()
    {
        if (!AccountManager.LoggedIn)
        {
            Prompt.Toast(UIDB.RowIds.InternetOffline.Text());
            AudioManager.Play(UiSounds.Error);
            return;
        }

        AudioManager.Play(UiSounds.Confirm);
        if (IsServiceLinked)
            Prompt.Ask("", UIDB.RowIds.UnlinkAccount.Text(), UnLinkAccountSelect, PopUpColor.TEAL);
        else
            Prompt.Ask("", UIDB.RowIds.LinkAccount.Text(), LinkAccountSelect, PopUpColor.TEAL);
    }

    public void LinkAccountSelect(bool yes)
    {
        if (yes)
            LinkAccount();
    }

    public void UnLinkAccountSelect(bool yes)
    {
        if (yes)
            UnLinkAccount();
    }

    public void LinkAccount()
    {
        BusyScreen.Instance.Show();
        GameServicesManager.Instance.AuthenticateGameService((signedIn, message) =>
        {
            if (signedIn)
                LinkServiceAccount();
            else if (SignInSheet.InstanceOrNull is null)
                ShowErrorAndQuit(message);
            else
            {
                // With a sign-in sheet, failing means the player closed it: a cancel, not a fault.
                BusyScreen.Instance.Hide();
            }
        });
    }

    public void LinkServiceAccount() => AccountManager.Backend.Send(
        GameServicesManager.Instance.ServerAuthCodeRequest,
        code => Link(Service, code.Code),
        error => ShowErrorAndQuit(error.Message));

    public void UnLinkAccount()
    {
        BusyScreen.Instance.Show();
        UnlinkServiceAccount();
    }

    public void UnlinkServiceAccount() => Unlink(Service);

    /// <summary>Links an identity of any kind, such as a custom id, taking it from whichever account has it.</summary>
    public void Link(IdentityProvider kind, string credential) => Change(new LinkAccount(kind, credential), ShowLinkedFeedback);

    public void Unlink(IdentityProvider kind) => Change(new UnlinkAccount(kind), ShowUnLinkedFeedback);

    public void ShowLinkedFeedback()
    {
        BusyScreen.Instance.Hide();
        Account.SetPreferGameService();
        Prompt.Show(PromptsDB.RowIds.Awesome.Text(), UIDB.RowIds.AccountLinked.Text(), PopUpColor.GREEN);
        Account.UpdateLinkAccount(Service);
        RefreshButton();
    }

    public void ShowUnLinkedFeedback()
    {
        BusyScreen.Instance.Hide();
        Account.SetDoNotPreferGameService();
        Prompt.Show("", UIDB.RowIds.AccountUnlinked.Text(), PopUpColor.GREEN);
        Account.RemoveLinkedAccount(Service);
        GameServicesManager.Instance.SignOut();
        RefreshButton();
    }

    protected override void OnActivate() => RefreshButton();

    // A profile made from the achievements links itself while the settings stay open.
    protected override void Update() => RefreshButton();

    static void Change(IRequest<Done> request, Action onDone) =>
        AccountManager.Backend.Send(request, _ => onDone(), error => ShowErrorAndQuit(error.Message));
}
