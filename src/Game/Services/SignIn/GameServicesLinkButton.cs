using Quillocks.Protocol;

namespace Quillocks.Game.Services.SignIn;

/// <summary>Links the game-services profile to the account, or takes the link away.</summary>
sealed class GameServicesLinkButton(Label statusRenderer) : Component
{
    const string serviceOnSymbol = "[✔]", serviceOffSymbol = "[✖]";
    const IdentityProvider Service = IdentityProvider.GameService;

    public static bool IsServiceLinked => Account.HasLinkedAcount(Service);

    static PlayFabManager Account => PlayFabManager.Instance;

    public static string Symbol(bool on) => on ? serviceOnSymbol : serviceOffSymbol;

    public static void ShowErrorAndQuit(string message)
    {
        BusyScreen.Instance.Hide();
        Prompt.Show(Prompt.UhOhTitle, message, PopUpColor.RED);
    }

    public void RefreshButton() => statusRenderer.Text = Symbol(IsServiceLinked);

    public void OnButtonClicked()
    {
        if (!PlayFabManager.loggedIn)
        {
            Prompt.Toast(UIDB.rowIds.InternetOffline.Text());
            AudioManager.Play(UiSounds.Error);
            return;
        }

        AudioManager.Play(UiSounds.Confirm);
        if (IsServiceLinked)
            Prompt.Confirm("", UIDB.rowIds.UnlinkAccount.Text(), UnLinkAccount, PopUpColor.TEAL);
        else
            Prompt.Confirm("", UIDB.rowIds.LinkAccount.Text(), LinkAccount, PopUpColor.TEAL);
    }

    public void LinkAccount()
    {
        BusyScreen.Instance.Show();
        GameServicesManager.Instance.AuthenticateGameService((signedIn, message) =>
        {
            if (signedIn)
                LinkGoogleAccount();
            else
                ShowErrorAndQuit(message);
        });
    }

    public void LinkGoogleAccount() => PlayFabManager.Backend.Send(
        GameServicesManager.Instance.ServerAuthCodeRequest,
        code => Change(new LinkAccount(Service, code.Code), ShowLinkedFeedback),
        error => ShowErrorAndQuit(error.Message));

    public void UnLinkAccount()
    {
        BusyScreen.Instance.Show();
        Change(new UnlinkAccount(Service), ShowUnLinkedFeedback);
    }

    public void ShowLinkedFeedback()
    {
        BusyScreen.Instance.Hide();
        Account.SetPreferGameService();
        Prompt.Show(PromptsDB.rowIds.Awesome.Text(), UIDB.rowIds.AccountLinked.Text(), PopUpColor.GREEN);
        Account.UpdateLinkAccount(Service);
        RefreshButton();
    }

    public void ShowUnLinkedFeedback()
    {
        BusyScreen.Instance.Hide();
        Account.SetDoNotPreferGameService();
        Prompt.Show("", UIDB.rowIds.AccountUnlinked.Text(), PopUpColor.GREEN);
        Account.RemoveLinkedAccount(Service);
        GameServicesManager.Instance.SignOut();
        RefreshButton();
    }

    protected override void OnActivate() => RefreshButton();

    static void Change(IRequest<Done> request, Action onDone) =>
        PlayFabManager.Backend.Send(request, _ => onDone(), error => ShowErrorAndQuit(error.Message));
}
