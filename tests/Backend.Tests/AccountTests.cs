/*
 * Checks the rules for accounts, profiles, tokens, names and achievements by playing them through
 * as requests. Each theory starts a deployment of its own for the hosting it is given, then acts
 * as one or more players: AskAsync where the answer matters, TryAsync where the refusal does, with
 * null for a request that was accepted. Tests that depend on time advance backend.Clock instead of
 * waiting. CodeAsync turns a profile session into the code that a GameService login or link needs.
 * The last test opens GameBackend directly, as it is about ids and threads rather than hosting.
 */
using Microsoft.AspNetCore.Identity;
using Quillocks.Backend.Accounts;
using Quillocks.Backend.Storage;

namespace Quillocks.Backend.Tests;

public class AccountTests
{
    const string Password = "correct horse";

    /// <summary>
    /// Every runner logs in as a new stranger with the same device, so all of them may find no
    /// account and try to make one. Just one may report NewlyCreated, and all must end up with the
    /// same player id.
    /// </summary>
    [Theory, InProcess, OverHttp]
    public async Task FirstLoginsAtOnceMakeOneAccountWithOneWelcome(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var logins = await Race.RunAsync(_ => backend.Stranger().AskAsync(new Login(IdentityProvider.Device, "phone")));

        Assert.Single(logins, login => login.NewlyCreated);
        string id = Assert.Single(logins.Select(login => login.Profile.PlayerId).Distinct());
        // Compares the whole list of item ids, so a welcome sent twice fails as surely as one that
        // is missing. It makes no difference which racer's token reads the mail, as they share the
        // account.
        Assert.Equal(Deployment.Content.Mail.Welcome,
            (await backend.Stranger(logins[0].Token).MailAsync()).Select(item => item.ItemId));
        // An identity is the provider together with its id: "phone" under Custom is not the
        // "phone" of Device.
        Assert.NotEqual(id, (await backend.Stranger().LoginAsync(IdentityProvider.Custom, "phone")).Id);
    }

    [Theory, InProcess, OverHttp]
    public async Task LoginsThatProveNothingAreRefused(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var owner = await backend.LoginAsync("phone");
        // Makes "public-id" a real link, so that the GameCenter case below is refused although an
        // account holds that identity, and not because it is unknown.
        await owner.AskAsync(new LinkAccount(IdentityProvider.GameCenter, "public-id"));
        (Login Login, ErrorCode Refusal)[] cases =
        [
            (new(IdentityProvider.Device, ""), ErrorCode.BadRequest),
            (new(IdentityProvider.Device, "phone", TitleId: "OTHER"), ErrorCode.BadRequest),
            (new(IdentityProvider.Device, "unknown", CreateAccount: false), ErrorCode.NotFound),
            (new(IdentityProvider.GameCenter, "public-id"), ErrorCode.Forbidden),
            (new(IdentityProvider.GameService, "made-up code"), ErrorCode.Unauthorized),
            (new(IdentityProvider.GameService, owner.Token), ErrorCode.Unauthorized),
        ];
        // A login token is no auth code, hence the last case: the owner's own valid token is
        // refused just as a made-up code is. Each login comes from a new stranger, so no case
        // profits from an earlier session.
        foreach (var (login, refusal) in cases)
        {
            Assert.Equal(refusal, await backend.Stranger().TryAsync(login));
        }
    }

    /// <summary>
    /// The save belongs to the account, and the profile is only a way to reach it: home links its
    /// account to the profile, and away signs in to that profile and logs in with a code from it.
    /// </summary>
    [Theory, InProcess, OverHttp]
    public async Task ALinkedProfileBringsTheSaveToAnotherDeviceUntilItIsUnlinked(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var home = await backend.LoginAsync("home");
        await home.AskAsync(new SetPlayerData("Save", "chapter 7"));
        var profile = await home.AskAsync(new CreateProfile("Ada", Password));
        await home.AskAsync(new LinkAccount(IdentityProvider.GameService, await CodeAsync(home, profile)));

        var away = backend.Stranger();
        // The name is typed with a space and in capitals on purpose: sign-in has to find "Ada" all
        // the same.
        profile = await away.AskAsync(new SignInProfile(" ADA", Password));
        // Replaces the stranger with the player that the login returns, which is home's account
        // seen from the second device.
        away = await away.LoginAsync(IdentityProvider.GameService, await CodeAsync(away, profile));
        Assert.Equal("chapter 7", await away.ReadAsync("Save"));
        Assert.Equal([new(IdentityProvider.Device), new(IdentityProvider.GameService)], away.Profile.LinkedAccounts);

        await away.AskAsync(new UnlinkAccount(IdentityProvider.GameService));
        Assert.Equal(ErrorCode.NotFound, await away.TryAsync(new UnlinkAccount(IdentityProvider.GameService)));
        // Once unlinked, the profile's identity belongs to nobody, so this login succeeds but
        // makes a new account. Only the id tells the two outcomes apart.
        Assert.NotEqual(home.Id, (await away.LoginAsync(IdentityProvider.GameService, await CodeAsync(away, profile))).Id);
        // Unlinking the profile must leave the account's other link, the device, as it was.
        Assert.Equal(home.Id, (await backend.LoginAsync("home")).Id);
    }

    [Theory, InProcess, OverHttp]
    public async Task OnlyAForcedLinkTakesAnIdentityFromAnotherAccount(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var first = await backend.LoginAsync("first");
        var second = await backend.LoginAsync("second");
        var link = new LinkAccount(IdentityProvider.Device, "first", ForceLink: false);

        // Linking an identity that the account already holds is accepted, even without force.
        Assert.Null(await first.TryAsync(link));
        Assert.Equal(ErrorCode.Conflict, await second.TryAsync(link));
        // A refused link must also have moved nothing, which only a new login with the device can
        // show.
        Assert.Equal(first.Id, (await backend.LoginAsync("first")).Id);
        await second.AskAsync(link with { ForceLink = true });
        // The forced link moves the identity and does not copy it: the same device now opens the
        // second account.
        Assert.Equal(second.Id, (await backend.LoginAsync("first")).Id);
    }

    /// <summary>
    /// Tries each kind of token in the place of another, then lets them run out. A code works for
    /// one login only, even when many bring it at the same moment.
    /// </summary>
    [Theory, InProcess, OverHttp]
    public async Task TokensServeOnePurposeAndExpire(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var player = await backend.LoginAsync("phone");
        var profile = await player.AskAsync(new CreateProfile("Ada", Password));
        await Race.OnlyOneWinsAsync(player, new Login(IdentityProvider.GameService, await CodeAsync(player, profile)),
            ErrorCode.Unauthorized);
        // The two tokens are tried in each other's place: a profile token cannot stand for a
        // login, nor a login token for a profile.
        Assert.Equal(ErrorCode.Unauthorized, await backend.Stranger(profile.ProfileToken).TryAsync(new GetTime()));
        Assert.Equal(ErrorCode.Unauthorized, await player.TryAsync(new RequestAuthCode(player.Token)));

        string code = await CodeAsync(player, profile);
        // Advancing by exactly the lifetime is enough, so a code is valid up to that moment but
        // not at it. The player's login has to outlive the code, as the GetTime below still
        // succeeds.
        backend.Clock.Advance(TokenKind.AuthCode.Lifetime);
        Assert.Equal(ErrorCode.Unauthorized, await player.TryAsync(new Login(IdentityProvider.GameService, code)));
        Assert.Null(await player.TryAsync(new GetTime()));
        backend.Clock.Advance(TokenKind.Login.Lifetime);
        Assert.Equal(ErrorCode.Unauthorized, await player.TryAsync(new GetTime()));
    }

    [Theory, InProcess, OverHttp]
    public async Task GuessingLocksAProfileForAWhileEvenInParallel(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var stranger = backend.Stranger();
        await stranger.AskAsync(new CreateProfile("Ada", Password));
        // Capitals do not make a new name, so "ada" conflicts with "Ada".
        Assert.Equal(ErrorCode.Conflict, await stranger.TryAsync(new CreateProfile("ada", "another password")));
        Assert.Equal(ErrorCode.BadRequest, await stranger.TryAsync(new CreateProfile("Bob", "short")));
        // No profile is called "Bob", since the one above was refused. The answer is the same as
        // for a wrong password. This failure does not count against "Ada" either, whose full
        // allowance is still there for the race below.
        Assert.Equal(ErrorCode.Unauthorized, await stranger.TryAsync(new SignInProfile("Bob", Password)));

        var guesses = await Race.RunAsync(runner => stranger.TryAsync(new SignInProfile("Ada", $"guess {runner}")));
        // The count has to be exact: one more would mean that parallel guesses slipped through
        // between the check and the counting. Once it is used up, even the right password is
        // refused until the lock ends.
        Assert.Equal(Profiles.MaxGuesses, guesses.Count(refusal => refusal == ErrorCode.Unauthorized));
        Assert.Equal(ErrorCode.TooManyRequests, await stranger.TryAsync(new SignInProfile("Ada", Password)));
        backend.Clock.Advance(TimeSpan.FromMinutes(Profiles.LockMinutes));
        Assert.Null(await stranger.TryAsync(new SignInProfile("Ada", Password)));
    }

    /// <summary>
    /// Guesses are counted by address and name together. The owner, at another address, signs in
    /// while the guesser is locked out of the same name, and guesses at "Ada" take nothing from the
    /// allowance for "Nobody".
    /// </summary>
    [Theory, InProcess, OverHttp]
    public async Task AGuesserLocksOnlyTheirOwnAddressOutAndLearnsNotWhetherTheNameIsTaken(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var (guesser, owner) = (backend.StrangerFrom("127.0.0.2"), backend.StrangerFrom("127.0.0.3"));
        // Only "Ada" exists. The loop below expects the very same answers for "Nobody", in the
        // same order, so a guesser cannot tell a taken name from a free one.
        await owner.AskAsync(new CreateProfile("Ada", Password));
        // Later rounds show that the lock ends after LockMinutes and that the full allowance then
        // comes back, for both names.
        for (int round = 0; round < 3; round++)
        {
            foreach (string name in (string[])["Ada", "Nobody"])
            {
                for (int guess = 0; guess < Profiles.MaxGuesses; guess++)
                {
                    Assert.Equal(ErrorCode.Unauthorized, await guesser.TryAsync(new SignInProfile(name, $"guess {guess}")));
                }

                Assert.Equal(ErrorCode.TooManyRequests, await guesser.TryAsync(new SignInProfile(name, Password)));
            }

            Assert.Null(await owner.TryAsync(new SignInProfile("Ada", Password)));
            backend.Clock.Advance(TimeSpan.FromMinutes(Profiles.LockMinutes));
        }
    }

    [Theory, InProcess, OverHttp]
    public async Task NoSecretIsStoredInTheClear(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var player = await backend.LoginAsync("device-secret");
        var profile = await player.AskAsync(new CreateProfile("Ada", Password));
        // The code is left unused, so that it is still a live secret when the database is dumped.
        string code = await CodeAsync(player, profile);
        await player.AskAsync(new LinkAccount(IdentityProvider.Custom, "custom-secret"));
        await player.AskAsync(new RegisterPushDevice("push-secret", true, "Hello"));

        string dump = await backend.DumpAsync();
        // Shows that the dump really holds the stored data. Without this, an empty dump would pass
        // the check below.
        Assert.Contains("Ada", dump);
        // "-secret" is the shared ending of the device, custom and push values above, so it
        // searches for all three at once.
        Assert.All(["-secret", Password, player.Token, profile.ProfileToken, code],
            secret => Assert.DoesNotContain(secret, dump));
    }

    [Theory, InProcess, OverHttp]
    public async Task AnAccountHoldsNoMoreLinksThanItsLimitHoweverManyComeAtOnce(Hosting hosting)
    {
        // There must be more attempts than free places. Of 64 places the device takes one, so 63
        // of the 100 links succeed and the other 37 are refused with Conflict.
        const int Attempts = 100, Limit = 64;
        await using var backend = await Deployment.StartAsync(hosting);
        var player = await backend.LoginAsync("phone");
        // Task.Run sends the links from pool threads, so that they overlap and compete for the
        // last places.
        var outcomes = await Task.WhenAll(Enumerable.Range(0, Attempts).Select(attempt =>
            Task.Run(() => player.TryAsync(new LinkAccount(IdentityProvider.Custom, $"custom {attempt}")))));

        // The device that made the account is its first link.
        Assert.Equal(Limit - 1, outcomes.Count(outcome => outcome is null));
        Assert.All(outcomes.OfType<ErrorCode>(), code => Assert.Equal(ErrorCode.Conflict, code));
    }

    [Theory, InProcess, OverHttp]
    public async Task NamesAreTrimmedBoundedAndShowAllTheyHold(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var player = await backend.LoginAsync("phone");
        Assert.Null(player.Profile.DisplayName);
        // The quote and the dashes would end a string and start a comment in SQL. They must come
        // back as plain text, with only the outer spaces gone.
        await player.AskAsync(new UpdateDisplayName(" Zoë'; -- "));
        // Length is judged after trimming, which leaves "  a  " with a single letter, and the
        // upper limit is tested with one character too many.
        string[] bad =
        [
            "", "  a  ", "two\nlines", new('x', UpdateDisplayName.MaxLength + 1), "bell\u0007", "\u202Enimda",
            "Ada\u2066Bob", "Ad\u200Ba", "Ada\u200D", "\uFEFFAda", "Ada\u2060", "Ada\u200F",

            // Fillers, blanks that are symbols, tags, variation selectors alone, and what normalises to them.
            "\u3164\u3164\u3164", "Ada\u3164", "\u2800\u2800\u2800", "\uFFA0\uFFA0", "Ada\u115F",
            "\U000E0041\U000E0064\U000E0061", "Ada\U000E007F", "\uFE0F\uFE0F", "Ada\uFE00", "A\U000E0100da",
            "\u0301\u0301\u0301", "!!??", "\u2063Ada",
        ];
        foreach (string name in bad)
        {
            // The name is part of both tuples so that a failure shows which of the many it was. An
            // account's display name and a profile's name must be refused alike.
            Assert.Equal((name, ErrorCode.BadRequest), (name, await player.TryAsync(new UpdateDisplayName(name))));
            Assert.Equal((name, ErrorCode.BadRequest), (name, await backend.Stranger().TryAsync(new CreateProfile(name, Password))));
        }

        // Still the name set at the top, so none of the refused updates has changed it.
        Assert.Equal("Zoë'; --", (await player.AskAsync(new GetPlayerProfile(player.Id))).DisplayName);

        // Stored in the normal form: full-width letters and a decomposed accent.
        await player.AskAsync(new UpdateDisplayName("\uFF3Aoe\u0308 \u2168"));
        Assert.Equal("Zoë IX", (await player.AskAsync(new GetPlayerProfile(player.Id))).DisplayName);
        Assert.Equal("Zoë 7", (await backend.Stranger().AskAsync(new CreateProfile("Zo\u0065\u0308 \uFF17", Password))).Name);
    }

    /// <summary>
    /// A profile name is taken by any that reads alike, in other scripts, letter cases and forms; and the profiles of a
    /// database from before skeletons were kept still sign in, each as it was typed, and keep their names from look-alikes.
    /// </summary>
    [Theory, InProcess, OverHttp]
    public async Task NamesThatLookAlikeAreOneNameAndOldProfilesKeepTheirs(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var stranger = backend.Stranger();
        await stranger.AskAsync(new CreateProfile("Admin", Password));
        await stranger.AskAsync(new CreateProfile("paypal", Password));
        await stranger.AskAsync(new CreateProfile("Ana\u2764", Password));
        // Each of these has to collide with one of the three profiles above. "Adrnin" does so
        // without leaving the Latin alphabet, as "rn" reads like "m".
        string[] lookalikes =
        [
            "\u0410dmin", "ADMIN", "\u0391dmin", "Adm\u0456n", "Adrnin", "\uFF21dmin", "Ad\u217Fin",

            // Letters of other scripts that read as capitals, and small capitals.
            "\u13AADMIN", "\u13AA\u13A0\u13B7IN", "\u1D00dmin", "\u1D00\u1D05\u1D0D\u026A\u0274", "\uA4D1AYPAL",
            "\u1D18\u1D00\u028F\u1D18\u1D00\u029F",

            // The selector that keyboards put after an emoji changes nothing that a reader sees.
            "ANA\u2764\uFE0F",
        ];
        foreach (string name in lookalikes)
        {
            Assert.Equal((name, ErrorCode.Conflict), (name, await stranger.TryAsync(new CreateProfile(name, Password))));
        }

        // Only a name that reads the same is taken. One with a letter more is free, and it becomes
        // the fourth profile that the checks after the upgrade use.
        Assert.Null(await stranger.TryAsync(new CreateProfile("Admins", Password)));

        // Takes the database back to schema version 3, which had no skeletons, so that the next
        // opening has to upgrade it. The profiles made above stay and lose their skeletons too.
        using (var database = Database.Open(backend.Source))
        {
            await database.RunAsync(sql => sql.ChangeAsync(
                """
                DROP INDEX profiles_by_skeleton;
                ALTER TABLE profiles DROP COLUMN skeleton;
                UPDATE schema_version SET version = 3;
                """));
            var hasher = new PasswordHasher<string>();
            // The last two look alike, one with a Latin and one with a Cyrillic first letter.
            // Their folded names differ, so the old schema could hold both, and the upgrade has to
            // cope with two profiles of one skeleton.
            foreach (string name in (string[])["\uFF2Aoe", "Eve", "\u0415ve"])
            {
                // String hash codes change from one process to the next, which does no harm here:
                // the id only has to differ from the others in this run.
                string id = $"OLD-{name.GetHashCode():X}";
                await database.RunAsync(sql => sql.ChangeAsync(
                    "INSERT INTO profiles (id, name, folded_name, password_hash) VALUES (@id, @name, @folded, @hash)",
                    new { id, name, folded = name.ToUpperInvariant(), hash = hasher.HashPassword(id, Password) }));
            }
        }

        // Opening is the step that upgrades the schema and fills in the skeletons, so the block
        // has nothing else to do. The backend started above then works on the upgraded database.
        using (Database.Open(backend.Source))
        {
        }

        // Sign-in goes by the name as it was typed, apart from letter case. Both profiles that
        // read as "Eve" can therefore still be reached, each by its own spelling.
        foreach (string name in (string[])["\uFF2Aoe", "\uFF4Aoe", "Eve", "\u0415ve", "Admin", "admins"])
        {
            Assert.Null(await stranger.TryAsync(new SignInProfile(name, Password)));
        }

        // Each name reads like a stored one: "Joe" like the full-width name from the old schema,
        // and the last like "Admins", with a Cyrillic letter for its "s".
        foreach (string name in (string[])["Joe", "EVE", "\u0410dmin", "Admin\u0455"])
        {
            Assert.Equal(ErrorCode.Conflict, await stranger.TryAsync(new CreateProfile(name, Password)));
        }
    }

    /// <summary>
    /// Skeletons stored by an earlier way of taking them, or with another version of ICU, are taken again as the database
    /// opens, so that names already stored are guarded as well as new ones.
    /// </summary>
    [Theory, InProcess, OverHttp]
    public async Task StoredSkeletonsAreTakenAgainWhenTheWayOrTheUnicodeDataChanges(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var stranger = backend.Stranger();
        (string Stored, string StaleSkeleton, string Stamp, string LookAlike)[] cases =
        [
            // As this database was before: skeletons folded only before they were taken, and no stamp.
            ("\uA4D1AYPAL", "Paypal", "DELETE FROM settings WHERE name = 'NameSkeletons'", "paypal"),
            // Taken with another ICU, which mapped less.
            ("\u13AADMIN", "\u13AAdrnin", "UPDATE settings SET value = 1 WHERE name = 'NameSkeletons'", "admin"),
        ];
        // Each profile is made in today's way and then given a stale skeleton and stamp, so that
        // only a new taking at the next opening can make its look-alike conflict.
        foreach (var (stored, stale, stamp, lookAlike) in cases)
        {
            var made = await stranger.AskAsync(new CreateProfile(stored, Password));
            using (var database = Database.Open(backend.Source))
            {
                // The stamp is a whole SQL statement and so becomes part of the text, while the
                // values go in as parameters.
                await database.RunAsync(sql => sql.ChangeAsync(
                    $"UPDATE profiles SET skeleton = @stale WHERE id = @id; {stamp}", new { stale, id = made.ProfileId }));
            }

            // Opening compares the stamp with the present way of taking skeletons. A missing or
            // different one has them all taken again.
            using (Database.Open(backend.Source))
            {
            }

            // With the stale skeleton "Paypal" left in place, "paypal" would not match it and
            // would be accepted.
            Assert.Equal((lookAlike, ErrorCode.Conflict), (lookAlike, await stranger.TryAsync(new CreateProfile(lookAlike, Password))));
            Assert.Null(await stranger.TryAsync(new SignInProfile(stored, Password)));
        }
    }

    /// <summary>
    /// Names as people write them keep the joiners and selectors that do their work: Persian's half-space, the conjuncts
    /// of Malayalam and Sinhala, and emoji as keyboards make them.
    /// </summary>
    [Theory, InProcess, OverHttp]
    public async Task NamesAsPeopleWriteThemAreTakenWithTheirJoinersAndSelectors(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var player = await backend.LoginAsync("phone");
        string[] written =
        [
            "\u0645\u06CC\u200C\u062E\u0648\u0627\u0647\u0645", // Persian "I want": the half-space between its parts
            "\u0D2E\u0D28\u0D4D\u200D\u0D2E\u0D4B\u0D39\u0D28\u0D4D\u200D", // Malayalam chillus, written with a joiner
            "\u0DC1\u0DCA\u200D\u0DBB\u0DD3 \u0DBD\u0D82\u0D9A\u0DCF", // Sinhala: the joined "shr" of Sri Lanka
            "\u0915\u094D\u200C\u0937\u0923", // Devanagari: a half form kept apart
            "Ana\u2764\uFE0F", "Ana\u263A\uFE0E", "Room 1\uFE0F\u20E3", "Room #\uFE0F\u20E3",
            "Ada \U0001F469\u200D\U0001F4BB", "Ada \U0001F469\U0001F3FD\u200D\U0001F4BB", "Bo \u2764\uFE0F\u200D\U0001F525",
        ];
        foreach (string name in written)
        {
            // The cast gives the null a type, so that both tuples have the same one.
            Assert.Equal((name, (ErrorCode?)null), (name, await player.TryAsync(new UpdateDisplayName(name))));
            // Being accepted is not enough: the name must come back character for character, with
            // no joiner or selector dropped on the way.
            Assert.Equal(name, (await player.AskAsync(new GetPlayerProfile(player.Id))).DisplayName);
            Assert.Equal(name, (await backend.Stranger().AskAsync(new CreateProfile(name, Password))).Name);
        }
    }

    /// <summary>Names that would draw out of their line, pile up, or show a box or nothing are refused, saying why.</summary>
    [Theory, InProcess, OverHttp]
    public async Task NamesThatDrawBadlyAreRefusedWithTheReason(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var player = await backend.LoginAsync("phone");
        // These are pieces of the refusal's message, so rewording a message means changing them as
        // well.
        const string OneLine = "one line", Marks = "marks", NoShape = "private, unassigned or placeholder";
        const string Hidden = "cannot be shown";
        (string Name, string Reason)[] cases =
        [
            ("Ada\u2028Bob", OneLine), ("Ada\u2029Bob", OneLine),
            ("Ada" + new string('\u0301', 20), Marks), ("Bob\u0300\u0301\u0302\u0303\u0304", Marks), ("Bob\u20DD\u20DD", Marks),
            ("Ada\uFFFC", NoShape), ("Ada\uE000", NoShape), ("Ada\U000F0041", NoShape), ("Ada\U0010FFFD", NoShape),
            ("Ada\u0378", NoShape), ("Ada\U0002FFFF", NoShape), ("Ada\uFDD0", NoShape), ("Ada\uFFFE", NoShape),

            // Joiners that join nothing, and selectors after characters that have no variants.
            ("Ada\u200CBob", Hidden), ("Ada\u200DBob", Hidden), ("Ada\u200D\U0001F600", Hidden),
            ("\u0645\u0645\u200C", Hidden), ("Ada\uFE0F", Hidden), ("Ada\uFE0E", Hidden), ("\u0915\u0915\u200D", Hidden),
        ];
        foreach (var (name, reason) in cases)
        {
            // Both ways of setting a name are tried, as a display name and as a profile name, and
            // must give the same reason.
            foreach (var refusal in (BackendError?[])[
                await player.RefusalAsync(new UpdateDisplayName(name)),
                await backend.Stranger().RefusalAsync(new CreateProfile(name, Password))])
            {
                // The ?. lets an accepted name, which has no refusal, fail here with its name
                // shown instead of ending in a null reference.
                Assert.Equal((name, ErrorCode.BadRequest), (name, refusal?.Code));
                Assert.Contains(reason, refusal!.Message, StringComparison.Ordinal);
            }
        }
    }

    [Theory, InProcess, OverHttp]
    public async Task AchievementsBelongToAProfileAndKeepTheirFirstDate(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var game = backend.Stranger();
        var ada = await game.AskAsync(new CreateProfile("Ada", Password));
        var bob = await game.AskAsync(new CreateProfile("Bob", Password));
        // The request carries the profile's token, so the game can unlock for Ada without being
        // logged in to an account.
        var unlock = new UnlockAchievement(ada.ProfileToken, Deployment.Content.Achievements[0]);
        var first = backend.Clock.GetUtcNow().UtcDateTime;

        await game.AskAsync(unlock);
        backend.Clock.Advance(TimeSpan.FromDays(1));
        // A repeated unlock is accepted and changes nothing: the list read below still has one
        // entry, dated a day earlier.
        await game.AskAsync(unlock);

        Assert.Equal(ErrorCode.NotFound, await game.TryAsync(unlock with { AchievementId = "made_up" }));
        Assert.Equal(new(unlock.AchievementId, first),
            Assert.Single((await game.AskAsync(new GetAchievements(ada.ProfileToken))).Unlocked));
        // The same game asks for both profiles, so an empty list for Bob shows that achievements
        // follow the profile and not the caller.
        Assert.Empty((await game.AskAsync(new GetAchievements(bob.ProfileToken))).Unlocked);
    }

    /// <summary>
    /// With the same seed, a file and a database in memory give the first player the same id.
    /// Opening the file again restarts the seed while the first player is still stored, so the
    /// tablet must get an id that is not yet taken.
    /// </summary>
    [Fact]
    public void ASeededBackendAnswersAtOnceRepeatsItselfAndNeverReusesAnId()
    {
        using var folder = new TempFolder();
        string first = NewPlayerId(folder["backend.db"], "phone");
        Assert.Equal(first, NewPlayerId(GameBackend.InMemory, "phone"));
        Assert.NotEqual(first, NewPlayerId(folder["backend.db"], "tablet"));

        static string NewPlayerId(string database, string device)
        {
            using var backend = GameBackend.Open(Deployment.Content, database, seed: 1);
            var login = new Player(backend).LoginAsync(IdentityProvider.Device, device);
            // Checks that the task is complete before reading Result, so the test never blocks and
            // fails if the login did not finish at once.
            return login.IsCompleted ? login.Result.Id : throw new InvalidOperationException("The answer left the thread.");
        }
    }

    /// <summary>
    /// A code can be used once only, so callers ask for a new one for each login or link.
    /// </summary>
    static async Task<string> CodeAsync(Player player, ProfileSession profile) =>
        (await player.AskAsync(new RequestAuthCode(profile.ProfileToken))).Code;
}
