/*
 * Sends the backend requests that no proper client would and checks that they are refused cleanly,
 * change nothing and do not reach another player. The request types are found by reflection, so a
 * new one joins the login check and the random run without being listed here. Most calls go
 * through SendAsync as a raw operation name, JSON body and token, which bypasses the typed
 * requests and lets a test see the plain status. RandomCall builds its bodies from the tables of
 * JSON fragments below.
 */
namespace Quillocks.Backend.Tests;

public class HostileInputTests
{
    const int Requests = 10_000;

    /// <summary>
    /// Keeps the types that implement some closed form of IRequest&lt;&gt;, whatever their result
    /// type.
    /// </summary>
    static readonly Type[] RequestTypes = [.. typeof(Login).Assembly.GetTypes()
        .Where(type =>
            type.GetInterfaces().Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IRequest<>)))];

    /// <summary>
    /// These are JSON tokens with their own quotes, pasted into a body as they stand. The escapes
    /// are therefore decoded by the server's parser, giving a NUL and a lone surrogate. The last
    /// entry joins 0 to 1499 into 4,890 digits, to try length limits.
    /// </summary>
    static readonly string[] Texts =
    [
        "\"\"", "\" \"", "\"a\"", "\"1\"", "\"-1\"", "\"Ada Lovelace\"", "\"\\u0000\"", "\"\\ud800\"", "\"😀😀😀\"",
        "\"' OR 1=1; --\"",
        "\"../../etc/passwd\"", "\"99999999999999999999\"", "\"Dominance\"", "\"MobScore\"", "\"MobTotalScore\"", "\"AdViews\"",
        "\"League\"", "\"Welcome\"", "\"Master\"", "\"QLKS\"", "\"EventLevel99999999999\"", "\"quillocks.crystal0\"",
        $"\"{string.Concat(Enumerable.Range(0, 1500))}\"",
    ];

    static readonly string[] Numbers = ["0", "1", "-1", "100", "2147483647", "-2147483648"];
    /// <summary>
    /// The last entry is one string naming two providers. Enum.Parse in .NET reads such a list as a
    /// combination of values, which may match no single name.
    /// </summary>
    static readonly string[] Providers =
        ["\"Device\"", "\"Custom\"", "\"GameService\"", "\"GameCenter\"", "\"IosDevice, GameCenter\""];
    /// <summary>
    /// Mostly valid JSON of the wrong type for its member. The 200 open brackets are neither closed
    /// nor within the default depth limit of System.Text.Json, which is 64.
    /// </summary>
    static readonly string[] Junk = ["null", "true", "[]", "[null]", "{}", "1.5", "1e999", "7", "\"7\"", new string('[', 200)];

    [Theory, InProcess, OverHttp]
    public async Task EveryRequestIsServedAndAllButSignInsNeedALogin(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        // Strict equivalence fails on a request that the backend does not serve as well as on one
        // it serves without a matching type.
        Assert.Equivalent(RequestTypes.Select(type => type.Name), backend.Backend.RequestTypes.Select(type => type.Name),
            strict: true);
        string token = (await backend.LoginAsync("phone")).Token;
        // Requests that work before a login must be excluded here by name or by deriving from
        // ProfileRequest; any other new type is expected to demand a token.
        var guarded = RequestTypes.Except([typeof(Login), typeof(CreateProfile), typeof(SignInProfile)])
            .Where(type => !type.IsSubclassOf(typeof(ProfileRequest)));
        foreach (var type in guarded)
        {
            // No token, a made-up one, one a character short and one in the wrong case. The last
            // needs a real token that contains a lower-case letter.
            foreach (string? wrong in (string?[])[null, "guess", token[..^1], token.ToUpperInvariant()])
            {
                // An empty object lacks the members that many requests need, so getting
                // Unauthorized rather than BadRequest shows that the token is checked before the
                // body.
                Assert.Equal((int)ErrorCode.Unauthorized,
                    (await backend.SendAsync(new BackendCall(type.Name, "{}", wrong))).Status);
            }
        }
    }

    [Theory, InProcess, OverHttp]
    public async Task AMalformedOrOversizedRequestIsRefusedAndChangesNothing(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        string token = (await backend.LoginAsync("phone")).Token;
        // Taken after the login, so that the new player's own records are part of both dumps.
        string before = await backend.DumpAsync();
        (string Operation, string Body, ErrorCode Refusal)[] cases =
        [
            ("SetPlayerData", "", ErrorCode.BadRequest),
            ("SetPlayerData", "null", ErrorCode.BadRequest),
            ("SetPlayerData", """{"Key":"Save","Value":"cut""", ErrorCode.BadRequest),
            ("SetPlayerData", """{"Key":"Save"}""", ErrorCode.BadRequest),
            ("SetPlayerData", """{"Key":"Save","Value":null}""", ErrorCode.BadRequest),
            ("SetPlayerData", """{"Key":"Save","Value":"a\u0000b"}""", ErrorCode.BadRequest),
            ("SetPlayerData", $$"""{"Key":"Save","Value":"{{new string('x', Wire.MaxBodyBytes)}}"}""", ErrorCode.TooLarge),
            ("GetPlayerData", """{"Keys":[null]}""", ErrorCode.BadRequest),
            ("Login", """{"Provider":99,"Credential":"a"}""", ErrorCode.BadRequest),
            ("DropTables", "{}", ErrorCode.NotFound),
        ];
        foreach (var (operation, body, refusal) in cases)
        {
            var reply = await backend.SendAsync(new BackendCall(operation, body, token));
            // The status and the code in the body must agree; a body that reads as null gives no
            // code and fails.
            Assert.Equal(((int)refusal, refusal), (reply.Status, Wire.Read<BackendError>(reply.Body)?.Code));
        }

        Assert.Equal(before, await backend.DumpAsync());
    }

    [Theory, InProcess, OverHttp]
    public async Task RandomRequestsNeverFaultTheServerNorTouchAnotherPlayer(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var victim = await backend.LoginAsync("victim");
        // The key is one that Texts also contains, so random writes hit the same name under the
        // other account.
        await victim.AskAsync(new SetPlayerData("a", "safe"));
        var mail = await victim.MailAsync();
        string token = (await backend.LoginAsync("attacker")).Token;
        var random = new Random(1);
        // ToList draws the calls on one thread before the parallel part begins, since a seeded
        // Random must not be shared between threads. The seed fixes the choices, not the order in
        // which they are served.
        var calls = Enumerable.Range(0, Requests).Select(_ => RandomCall(random, token, victim.Id)).ToList();
        int accepted = 0;

        await Parallel.ForEachAsync(calls, async (call, cancellation) =>
        {
            var reply = await backend.SendAsync(call, cancellation);
            Assert.True(reply.Status < 500, $"{reply.Status} for {call.Operation} {call.Body}");
            Interlocked.Add(ref accepted, reply.Status == BackendReply.Ok ? 1 : 0);
        });

        // Enough of them get past the parser to try the rules behind it.
        Assert.InRange(accepted, Requests / 10, Requests * 9 / 10);
        Assert.Equal("safe", await victim.ReadAsync("a"));
        Assert.Equal(mail, await victim.MailAsync());
    }

    /// <summary>A request of the right shape with awkward values, now and then with a wrong type, token or length.</summary>
    static BackendCall RandomCall(Random random, string token, string victimId)
    {
        var type = Pick(RequestTypes);
        // Member names come from the serializer's own metadata, so they match what the parser
        // expects. One in twelve members is left out.
        var members = Wire.Json.GetTypeInfo(type).Properties.Where(_ => !Rarely())
            .Select(member => $"\"{member.Name}\":{Value(member.PropertyType)}");
        string body = $"{{{string.Join(',', members)}}}";
        // The cut keeps 0 to Length - 1 characters, so a chosen body loses at least its closing
        // brace and may become empty.
        return new BackendCall(type.Name, Rarely() ? body[..random.Next(body.Length)] : body, Rarely() ? "wrong" : token);

        // For a request with two number members this is drawn six times: twice for leaving out,
        // twice for junk, once for the cut and once for the token. About 59% of such calls,
        // (11/12)^6, come through untouched.
        bool Rarely() => random.Next(12) == 0;

        T Pick<T>(T[] options) => options[random.Next(options.Length)];

        // Returns raw JSON for a member of the given type. Types not named here get a number, so a
        // member of a new type needs its own branch to receive fitting values. A string is the
        // other player's id in about 8% of cases.
        string Value(Type of) =>
            Rarely() ? Pick(Junk)
            : of == typeof(string) ? Rarely() ? $"\"{victimId}\"" : Pick(Texts)
            : of == typeof(bool) ? Pick(["true", "false"])
            : of == typeof(IdentityProvider) ? Pick(Providers)
            : of == typeof(IReadOnlyList<string>) ? $"[{Pick(Texts)},{Pick(Texts)}]"
            : Pick(Numbers);
    }
}
