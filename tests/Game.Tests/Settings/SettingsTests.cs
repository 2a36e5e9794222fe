/*
 * Exercises the settings window and the services behind it in a simulated game: linking and
 * unlinking a profile, reset, language, nickname, outside links, consent, push messages,
 * statistics and the offline toast. Most tests start from InSettings, which enters the hub and
 * opens the window, optionally in a given language or over an altered backend line. They then
 * click controls by name, wait with Until for a text or state, and check labels or the manager
 * singletons. Refusing makes one backend operation fail, which shows whether and how the game
 * reports it.
 */
using Quillocks.Core;
using Quillocks.Core.Account;
using Quillocks.Core.Actions;
using Quillocks.Core.Player;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Interaction;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Economy.Ads;
using Quillocks.Game.Services.Analytics;
using Quillocks.Game.Services.Push;
using Quillocks.Game.Services.SignIn;
using Quillocks.Playtest.Gallery;
using Quillocks.Protocol;
using Quillocks.UiKit;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Tests.Settings;

public sealed class SettingsTests
{
    const string Password = "a long password";

    static PlayerDataManager Player => PlayerDataManager.Instance;

    [Fact]
    public void ALinkedProfileBringsTheProgressToAnEmptyDeviceAndNoSecretIsWrittenDown()
    {
        using var first = InSettings();
        first.Click("LinkButton");
        first.Click("PromptYes");
        SettingsTour.EnterProfile(first, Password, "CreateProfile");
        first.Until("Account linked");
        // Read while the profile is signed in, so that the files can be searched for it after the
        // restart.
        string token = GameServicesManager.Instance.ProfileToken;
        first.Restart();
        first.EnterHub();
        Assert.True(GameServicesManager.Instance.IsAuthenticated);
        // The three secrets are joined as alternatives in one pattern, so finding any of them in a
        // file without the .secret extension fails the test.
        foreach (string file in Directory.GetFiles(first.Folder.Path).Where(file => Path.GetExtension(file) != ".secret"))
            Assert.DoesNotMatch($"{Password}|{token}|{DeviceSecret.Of(first.Folder)}", File.ReadAllText(file));

        // This device shares the first game's backend but not its device secret, so it can reach
        // the progress only through the profile's name and password.
        using var second = new GameDriver(new() { Backend = first.OwnBackend });
        second.Click("GameService");
        SettingsTour.EnterProfile(second, "not the password", "SignInProfile");
        second.Until("Wrong name or password.");
        // Only the password is entered again: the refusal must leave the name in the form, and the
        // new text must replace the wrong password.
        second.Click("ProfilePassword");
        second.Type(Password);
        second.Click("SignInProfile");
        second.ArriveIn(SceneNames.Menu);
        Assert.Equal(30, Player.GetPlayerProgress());
    }

    [Fact]
    public void UnlinkingGoesBackToTheDeviceLogin()
    {
        using var game = InSettings();
        game.Click("LinkButton");
        game.Click("PromptYes");
        SettingsTour.EnterProfile(game, Password, "CreateProfile");
        game.Click("PromptOk");
        // With the account linked, the same button and the same Yes now unlink it.
        game.Click("LinkButton");
        game.Click("PromptYes");
        game.Until("Account unlinked");
        game.Restart();
        game.EnterHub();
        Assert.False(AccountManager.Instance.IsUsingGameService || GameServicesManager.Instance.IsAuthenticated);
        Assert.False(AccountManager.Instance.HasLinkedAcount(IdentityProvider.GameService));
        // The device login alone must still lead to the same account, so unlinking and restarting
        // costs no progress.
        Assert.Equal(30, Player.GetPlayerProgress());
    }

    [Fact]
    public void AProfileMadeForTheAchievementsBecomesTheAccountsOwnAndItsBadgeSaysSo()
    {
        using var game = InSettings();
        Assert.Equal(GameServicesLinkButton.UnlinkedBadge, Badge(game));
        game.Click("AchievementsButton");
        game.Until(OwnText.Of(OwnKeys.SignIn.ForAchievements));
        Assert.True(game.Shows(OwnText.Of(OwnKeys.SignIn.ForAchievements)));
        SettingsTour.EnterProfile(game, Password, "CreateProfile");
        // The achievements list must open by itself once the profile is made, with no second click
        // on its button.
        game.Until("0/12");
        game.Click("AchievementsMenuClose");
        game.Until(() => Badge(game) == GameServicesLinkButton.LinkedBadge, "the linked badge");
        // The button must now offer to unlink, which shows that the profile counts as the
        // account's link. Answering No keeps that link for the check after the restart.
        game.Click("LinkButton");
        game.Until(UIDB.RowIds.UnlinkAccount.Text());
        game.Click("PromptNo");
        game.Restart();
        game.EnterHub();
        Assert.True(AccountManager.Instance.IsUsingGameService);
        Assert.Equal(30, Player.GetPlayerProgress());
    }

    /// <summary>
    /// The link button asks for a Yes before the sign-in sheet opens, while the achievements button
    /// opens it directly.
    /// </summary>
    [Theory]
    [InlineData("LinkButton", "PromptYes")]
    [InlineData("AchievementsButton")]
    public void ClosingTheSignInSheetIsACancelAndTheLinkIsGreenOnlyOnceMade(params string[] opening)
    {
        using var game = InSettings();
        // The same plate is checked again at the end, so the button has to change colour in place,
        // without the window being reopened.
        var link = (Plate)game.Find("LinkButton")!.Children[0];
        Assert.NotEqual(Theme.Green, link.Color);
        Array.ForEach(opening, game.Click);
        game.Click("SignInClose");
        // Gives a wrongly raised failure prompt time to appear before its absence is checked.
        game.Wait(2);
        Assert.False(game.Shows(Prompt.UhOhTitle), "A closed sheet reads as a failure.");
        Assert.False(game.Shows(OwnText.Of(OwnKeys.SignIn.NotSignedIn)), "A closed sheet reads as a failure.");
        Assert.True(game.CanClick("LinkButton"));

        game.Click("LinkButton");
        game.Click("PromptYes");
        SettingsTour.EnterProfile(game, Password, "CreateProfile");
        game.Until("Account linked");
        Assert.Equal(Theme.Green, link.Color);
    }

    [Fact]
    public void AResetSaysWhatIsLostAndIsConfirmedInRed()
    {
        using var game = InSettings();
        game.Click("ResetButton");
        game.Until(OwnText.Of(OwnKeys.Settings.ResetWarning));
        var yes = game.Find("PromptYes")!;
        Assert.Equal(Theme.Red, ((Plate)yes.Children[0]).Color);
        Assert.Contains(yes.Subtree().OfType<Label>(), label => label.Text == UIDB.RowIds.ResetData.Text().ToUpperInvariant());
        game.Click("PromptNo");
        Assert.Equal(30, Player.GetPlayerProgress());
        // An ordinary prompt must get its green Yes back even when it is given PopUpColor.RED, so
        // the reset's red may neither stay behind nor follow from that colour.
        GenericPromptManager.Instance.ShowGenericPromptMenu(new("", "?", null, null, PopUpColor.RED, ButtonOption.DOUBLE, null));
        game.Until("PromptYes");
        Assert.Equal(Theme.Green, ((Plate)game.Find("PromptYes")!.Children[0]).Color);
    }

    /// <summary>
    /// The test holds F1 in place of three fingers; the two cases put the threshold between 2.5 and
    /// 3.5 seconds.
    /// </summary>
    [Theory]
    [InlineData(2.5f, false)]
    [InlineData(3.5f, true)]
    public void ThreeFingersHeldLongEnoughCallForHelp(float seconds, bool asks)
    {
        using var game = GameDriver.InHub();
        game.World.Input.SendKey(Key.F1, true);
        game.Wait(seconds);
        Assert.Equal(asks, game.Shows("DON'T PANIC"));
    }

    [Fact]
    public void OnlyAChaptersLastLevelUnlocksItsAchievement()
    {
        using var game = InSettings();
        game.Click("AchievementsButton");
        SettingsTour.EnterProfile(game, Password, "CreateProfile");
        game.Until("0/12");
        game.Click("AchievementsMenuClose");
        // Two victories in one chapter are reported but only one may count, which takes the list
        // from 0/12 to 1/12.
        PlayerAction.OnViewVictoryPage.Report("C4L11");
        PlayerAction.OnViewVictoryPage.Report("C4L1");
        game.Click("AchievementsButton");
        game.Until("1/12");
    }

    [Fact]
    public void AChangedLanguageRestartsTheGameInIt()
    {
        using var game = InSettings();
        // Kept as functions so that each text is looked up anew in the current language, while the
        // array below holds the English words as they were before the change.
        Func<string>[] texts =
        [
            () => UIDB.RowIds.RateUs.Text(), () => UIDB.RowIds.SendFeedback.Text(), () => UIDB.RowIds.Credits.Text(),
            () => OwnText.Of(OwnKeys.Settings.Music), () => OwnText.Of(OwnKeys.Settings.Community),
        ];
        string[] english = [.. texts.Select(text => text())];
        // One click on the language row is enough to move from English to Japanese, as the
        // language index confirms at the end.
        game.Click(OwnKeys.Language.Title);

        // The open window speaks the new language at once, though the rest waits for the restart.
        Assert.All(english, text => Assert.False(game.Shows(text), text));
        Assert.All([.. texts, () => UIDB.RowIds.Settings.Text(), () => OwnText.Of(OwnKeys.Settings.Nickname)],
            text => Assert.True(game.Shows(text()), text()));
        game.Back();
        game.Click("PromptOk");
        // The hub may still be the active scene just after the prompt closes, so the test waits
        // for the restart to leave it before entering again.
        game.Until(() => game.World.Scenes.ActiveName != SceneNames.Menu);
        game.EnterHub();
        Assert.Equal((int)Language.Japanese, GameManager.LanguageIndex);
        Assert.True(game.Shows(UIDB.RowIds.Settings.Text()));
    }

    [Fact]
    public void TwoResetsInOneRunBothReturnToTheStart()
    {
        using var game = InSettings();
        for (int reset = 0; reset < 2; reset++)
        {
            game.Click("ResetButton");
            game.Click("PromptYes");
            game.Until("GameService");
            Assert.Equal(0, Player.GetPlayerProgress());
            // Restores some progress so that the second reset has something to wipe. Going through
            // the splash screen starts the game again within the same run, where state left by the
            // first reset would show.
            Playtest.SavedGames.AdvanceTo(30);
            game.World.Scenes.Load(SceneNames.Splashscreen);
            game.EnterHub();
            game.Click("SettingsButton");
        }
    }

    /// <summary>
    /// Surrounding spaces do not count towards the length: "Al" passes with two characters, but " A
    /// " is refused like "A". Escape drops the entry. The non-joiner between Persian letters and
    /// the variation selectors after symbols must arrive unchanged.
    /// </summary>
    [Theory]
    [InlineData("Ada", Key.Enter, "Ada")]
    [InlineData("Al", Key.Enter, "Al")]
    [InlineData("A", Key.Enter, null)]
    [InlineData(" A ", Key.Enter, null)]
    [InlineData("Ada", Key.Escape, null)]
    [InlineData("\u0645\u06CC\u200C\u062E\u0648\u0627\u0647\u0645", Key.Enter, "\u0645\u06CC\u200C\u062E\u0648\u0627\u0647\u0645")]
    [InlineData("Ana\u2764\uFE0F", Key.Enter, "Ana\u2764\uFE0F")]
    [InlineData("Ana\u263A\uFE0E", Key.Enter, "Ana\u263A\uFE0E")]
    public void ANicknameIsSentByEnterAlone(string typed, Key key, string? expected)
    {
        using var game = InSettings();
        game.Click("Nickname");
        game.Type(typed);
        game.Press(key);
        Assert.Equal(expected, AccountManager.Instance.DisplayName);
        if (expected is not null)
            game.Until("Your nickname was updated");
    }

    /// <summary>
    /// A bad request passes the backend's own reason on to the player; a server fault gets the
    /// general advice instead, and its "Down." is not part of the expected text.
    /// </summary>
    [Theory]
    [InlineData(ErrorCode.BadRequest, "Could not update nickname. The name has characters that cannot be shown.")]
    [InlineData(ErrorCode.ServerFault, "Could not update nickname. Try again later")]
    public void ARefusedNicknameTellsWhyAndStaysToBeMended(ErrorCode code, string told)
    {
        var refusal = new BackendError(code, code == ErrorCode.BadRequest ? "The name has characters that cannot be shown." : "Down.");
        using var game = InSettings(backend => new Refusing(backend, nameof(UpdateDisplayName), refusal));
        game.Click("Nickname");
        game.Type("Ada");
        game.Press(Key.Enter);
        game.Until(told);
        // The refused text stays in the field for editing, while the account's display name
        // remains null.
        Assert.Equal(("Ada", null), (Assert.IsType<InputField>(game.Find("Nickname")).Text, AccountManager.Instance.DisplayName));
    }

    /// <summary>The game tells what the backend would, in the player's language and without asking it.</summary>
    [Theory]
    [InlineData("\u3164\u3164\u3164", OwnKeys.Name.Hidden)]
    [InlineData("Ada\U000E0041", OwnKeys.Name.Hidden)]
    [InlineData("Ada\uFE0F", OwnKeys.Name.Hidden)]
    [InlineData("\u2800\u2800\u2800", OwnKeys.Name.NoLetter)]
    [InlineData("\u3000.\u0301.", OwnKeys.Name.NoLetter)]
    [InlineData("Ada\u2028Bob", OwnKeys.Name.OneLine)]
    [InlineData("Ada\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301", OwnKeys.Name.StackedMarks)]
    [InlineData("Ada\uFFFC", OwnKeys.Name.NoShape)]
    [InlineData("Ada\uE000", OwnKeys.Name.NoShape)]
    [InlineData("Ada\uFDD0", OwnKeys.Name.NoShape)]
    [InlineData("Ada\u0378", OwnKeys.Name.NoShape)]
    [InlineData("Ada\u200CBob", OwnKeys.Name.Hidden)]
    [InlineData("\u0D2E\u0D28\u0D4D\u200D\u0D2E\u0D4B\u0D39\u0D28\u0D4D\u200D", OwnKeys.Name.CannotDraw)]
    [InlineData("\u0DC1\u0DCA\u200D\u0DBB\u0DD3 \u0DBD\u0D82\u0D9A\u0DCF", OwnKeys.Name.CannotDraw)]
    [InlineData("Room 1\uFE0F\u20E3", OwnKeys.Name.CannotDraw)]
    [InlineData("Ada \U0001F468\u200D\U0001F469\u200D\U0001F467", OwnKeys.Name.CannotDraw)]
    public void AnUnshowableNameIsRefusedBeforeTheBackendIsAsked(string typed, string told) =>
        AssertRefusedBeforeAsking(typed, told, language: null);

    /// <summary>What the game's fonts cannot draw is told in the player's own language.</summary>
    [Theory]
    [InlineData(Language.Japanese)]
    [InlineData(Language.Chinese)]
    [InlineData(Language.Italian)]
    [InlineData(Language.French)]
    [InlineData(Language.Korean)]
    [InlineData(Language.Russian)]
    public void ANameTheFontsCannotDrawIsToldInThePlayersLanguage(Language language) =>
        AssertRefusedBeforeAsking("Room 1\uFE0F\u20E3", OwnKeys.Name.CannotDraw, language, game =>
            Assert.DoesNotContain(game.Texts(), text => text.Contains("cannot draw", StringComparison.Ordinal)));

    /// <summary>
    /// Enters the name both as a nickname and as a profile name and expects the same reason each
    /// time. A null language leaves the choice to the driver, and alsoSee runs while the nickname
    /// prompt is still open.
    /// </summary>
    static void AssertRefusedBeforeAsking(string typed, string told, Language? language, Action<GameDriver>? alsoSee = null)
    {
        var asked = new BackendError(ErrorCode.ServerFault, "Asked.");
        // The two lines are nested so that both operations fail with a server fault. If a name got
        // as far as the backend, the message would differ from the expected reason.
        using var game = InSettings(
            backend => new Refusing(new Refusing(backend, nameof(UpdateDisplayName), asked), nameof(CreateProfile), asked),
            language);
        game.Click("Nickname");
        game.Type(typed);
        game.Press(Key.Enter);
        // The expected text is looked up only after the game has started, so it comes in the
        // language under test.
        game.Until(OwnText.Of(OwnKeys.Nickname.Refused, OwnText.Of(told)));
        alsoSee?.Invoke(game);
        game.Click("PromptOk");

        game.Click("LinkButton");
        game.Click("PromptYes");
        game.Click("ProfileName");
        game.Type(typed);
        game.Click("ProfilePassword");
        // Other tests create profiles with this password, so the problem shown must come from the
        // name.
        game.Type(Password);
        game.Click("CreateProfile");
        Assert.Equal(OwnText.Of(told), Assert.IsType<Label>(game.Find("SignInProblem")).Text);
    }

    [Fact]
    public void TheFeedbackMailKeepsTheDeviceSecretAndTheSocialPagePaysOnce()
    {
        using var game = InSettings();
        game.Click("FeedbackButton");
        string mail = Assert.Single(game.Platform.OpenedLinks).AbsoluteUri;
        // This is the label "DevideID: " as it looks once escaped in the link.
        Assert.Contains("DevideID%3A%20", mail, StringComparison.Ordinal);
        // Only the first 12 characters are searched for, so a shortened form of the secret fails
        // as well.
        Assert.DoesNotContain(DeviceSecret.Of(game.Folder)[..12], mail, StringComparison.Ordinal);

        int crystals = Player.GetPlayerCrystal();
        game.Click("SocialButton");
        game.Skip(0);
        game.Skip(0);
        // The balance is compared after two skips, so a second payment during either of them would
        // show.
        Assert.Equal(crystals + GameSettings.SocialVisitCrystals, Player.GetPlayerCrystal());
    }

    [Theory]
    [InlineData("SocialButton", "https://social.example.com/quillocks")]
    [InlineData("CommunityButton", "https://community.example.com/quillocks")]
    [InlineData("FeedbackButton", "support@example.com")]
    public void ALinkThatNothingCanOpenIsToldWithItsAddress(string button, string address)
    {
        using var game = InSettings();
        game.Platform.CanOpenLinks = false;
        int crystals = Player.GetPlayerCrystal();
        game.Click(button);
        game.Until(() => game.Texts().Any(text => text.Contains(address, StringComparison.Ordinal)), address);
        game.Click("PromptOk");
        game.Skip(0);
        game.Skip(0);
        Assert.Empty(game.Platform.OpenedLinks);
        // For the social button this also means that no visit is paid for when the page could not
        // be opened.
        Assert.Equal(crystals, Player.GetPlayerCrystal());
    }

    [Fact]
    public void ConsentStopsTheClockAndIsAskedOnce()
    {
        using var game = GameDriver.InHub();
        // Without this the player may count as already asked, and the first request would have
        // nothing to show.
        Player.ActivePlayerData.HasAskedForConsent = false;
        int settled = 0;
        ConsentHandler.Instance.RequestConsent(() => settled++);
        // While the question is open the callback is held back and the game clock stands still.
        Assert.Equal((0, 0f), (settled, game.World.Clock.TimeScale));
        game.Click("ConsentDecline");
        ConsentHandler.Instance.RequestConsent(() => settled++);
        // The second request settles with no click in between, so the count reaches 2. The clock
        // runs again, and declining has left personalized ads off.
        Assert.Equal((2, 1f, false), (settled, game.World.Clock.TimeScale, Player.HasPersonalizedAds));
    }

    [Fact]
    public void AnOperatorsMessageReachesARegisteredGame()
    {
        using var game = GameDriver.InHub();
        PushMessagesManager.Instance.RegisterPushNotifications();
        // The message is pushed only after registration is complete, and delivery then gets up to
        // 40 seconds, since it need not arrive at once.
        game.Until(() => PushNotificationManager.State == PushNotificationState.Registered);
        Assert.True(game.OwnBackend!.Operator.PushAsync("Title", "Double coins").IsCompletedSuccessfully);
        game.Until(() => game.Shows("Double coins"), seconds: 40);
    }

    [Fact]
    public void DefeatsAddUpAndTheTurnsDamageIsAveraged()
    {
        using var game = GameDriver.InHub();
        // The three turns add up to 61, and 61 / 3 = 20.33 is expected to be stored as the whole
        // number 20.
        foreach (int damage in (int[])[10, 20, 31])
            PlayerAction.OnReportTotalDamage.Report(damage);
        PlayerAction.OnViewDefeatPage.Report("C1L1");
        PlayerAction.OnViewDefeatPage.Report("C1L1");

        PlayerStatistics? read = null;
        // The answer arrives in a later frame, so the callback stores it and the wait below lets
        // frames pass until it is there.
        AccountManager.Backend.Send(new GetPlayerStatistics(["GamesLost", "AverageDamage"]), answer => read = answer);
        game.Until(() => read is not null);
        Assert.Equal((2, 20), (read!.Statistics["GamesLost"], read.Statistics["AverageDamage"]));
        Assert.Contains("\"levelLost\":\"C1L1\"", game.Folder.Read(AnalyticsFile.FileName), StringComparison.Ordinal);
    }

    [Fact]
    public void TheOfflineToastStaysForOneAndAHalfSecondsAfterTheLastTap()
    {
        using var game = GameDriver.InHub(options: new() { Offline = true });
        game.Click("SettingsButton");
        var link = game.Find("LinkButton")!.ScreenRect.Center;
        // Presses and releases in separate frames, so the game sees both states of the button.
        void Tap()
        {
            game.World.Input.SendMove(link);
            game.World.Input.SendButton(true);
            game.Step();
            game.World.Input.SendButton(false);
            game.Step();
        }

        Tap();
        game.Wait(1);
        // Comes a second after the first tap. If the toast's time still ran from that first tap,
        // it would be gone about half a second from here and fail the 1.4 second check.
        Tap();
        var toast = game.World.Root.Subtree().Single(node => node.Name == "Toast").Children[0];
        var since = new List<(float Seconds, bool Readable, bool Shown)>();
        // Runs after each frame from here on; the entry added first stands for one frame of
        // elapsed time, hence the count plus one.
        game.Stepped += () => since.Add(((since.Count + 1) * GameDriver.FrameSeconds, toast.IsShown && toast.Alpha >= 0.99f,
            game.Shows(UIDB.RowIds.InternetOffline.Text())));
        game.Wait(2);
        // The limits of 1.4 and 1.55 seconds leave room around 1.5 for the fade and for frame
        // steps; what happens between them is not checked.
        Assert.All(since.Where(step => step.Seconds < 1.4f), step => Assert.True(step.Readable, $"faded at {step.Seconds} s"));
        Assert.All(since.Where(step => step.Seconds > 1.55f), step => Assert.False(step.Shown, $"shown at {step.Seconds} s"));
    }

    /// <summary>
    /// Takes the last picture in the button whose source lies under Icons/. Last throws if there is
    /// none, so a missing badge fails the test here.
    /// </summary>
    static string? Badge(GameDriver game) =>
        game.Find("LinkButton")!.Subtree().OfType<Picture>().Last(picture => picture.Source?.StartsWith("Icons/") == true).Source;

    /// <summary>
    /// The line function receives the driver's own backend and may wrap it; without one the backend
    /// is used as it is. The caller must dispose the returned driver.
    /// </summary>
    static GameDriver InSettings(Func<IBackendTransport, IBackendTransport>? line = null, Language? language = null)
    {
        var game = GameDriver.InHub(options: new() { Line = line ?? (backend => backend), Language = language });
        game.Click("SettingsButton");
        return game;
    }

    /// <summary>A line on which the backend refuses one kind of request.</summary>
    sealed class Refusing(IBackendTransport backend, string operation, BackendError refusal) : IBackendTransport
    {
        /// <summary>
        /// The refused operation is answered here and never reaches the backend; every other call
        /// passes through unchanged.
        /// </summary>
        public async Task<BackendReply> SendAsync(BackendCall call, CancellationToken cancellation = default) =>
            call.Operation == operation ? BackendReply.Failure(refusal) : await backend.SendAsync(call, cancellation);
    }
}
