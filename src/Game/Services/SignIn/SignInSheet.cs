using Quillocks.Core.Account;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Protocol;
using Quillocks.UiKit;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Services.SignIn;

/// <summary>Creates a profile on the game's own backend, or signs in to one.</summary>
sealed class SignInSheet : Manager<SignInSheet>
{
    Action<ProfileSession?>? answer;

    /// <summary>The last profile answered was made just now, so no account holds it yet.</summary>
    bool madeNew;

    public Node Sheet { get; set; } = new();

    // The sheet makes these anew each time it opens.
    public InputField Name { get; set; } = null!;
    public InputField Password { get; set; } = null!;
    public Label Problem { get; set; } = null!;

    /// <summary>What the player asked for that needs a profile, said at the top of the sheet; cleared as it closes.</summary>
    public string? Why { get; set; }

    /// <param name="onClosed">Gets the profile, or null if the player gave up.</param>
    public void Open(Action<ProfileSession?> onClosed)
    {
        answer += onClosed;
        madeNew = false;
        Sheet.Active = Sheet.Interactable = true;
        Name.Focus();
    }

    public void SignIn() => Submit(new SignInProfile(Name.Text.Trim(), Password.Text), made: false);

    /// <summary>A name that the backend would refuse as unshowable is refused here, and told in the player's language.</summary>
    public void Create()
    {
        string name = Names.Normalize(Name.Text);
        if (NameTexts.Of(NameTexts.Check(name, CreateProfile.MinNameLength, CreateProfile.MaxNameLength)) is { } problem)
            Show(problem);
        else
            Submit(new CreateProfile(name, Password.Text), made: true);
    }

    /// <summary>Whether the profile last answered was made just now; asking forgets it.</summary>
    public bool TakeNewProfile() => madeNew && !(madeNew = false);

    public void Cancel() => Close(null);

    public static string Rules() => OwnText.Of(OwnKeys.SignIn.Rules, CreateProfile.MinNameLength, CreateProfile.MinPasswordLength);

    void Submit(IRequest<ProfileSession> request, bool made)
    {
        madeNew = made;
        Sheet.Interactable = false;
        Problem.Text = UIDB.RowIds.Busy.Text();
        AccountManager.Backend.Send(request, Close, Refuse);
    }

    void Refuse(BackendError error) => Show(error.Code switch
    {
        ErrorCode.Unauthorized => OwnText.Of(OwnKeys.SignIn.WrongPassword),
        ErrorCode.Conflict => OwnText.Of(OwnKeys.SignIn.NameTaken),
        ErrorCode.TooManyRequests => OwnText.Of(OwnKeys.SignIn.TooManyTries),
        ErrorCode.BadRequest => Rules(),
        ErrorCode.Forbidden or ErrorCode.NotFound or ErrorCode.TooLarge or ErrorCode.ServerFault or ErrorCode.Unreadable
            or ErrorCode.Unreachable or ErrorCode.TimedOut => UIDB.RowIds.InternetOffline.Text(),
    });

    void Show(string problem)
    {
        AudioManager.Play(UiSounds.Error);
        Sheet.Interactable = true;
        Password.Text = "";
        Problem.Color = Theme.Yellow;
        Problem.Text = problem;
    }

    void Close(ProfileSession? session)
    {
        World.Input.Focus = null;
        Why = null;
        Password.Text = "";
        Sheet.Active = false;
        (var waiting, answer) = (answer, null);
        waiting?.Invoke(session);
    }
}
