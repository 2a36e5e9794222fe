namespace Quillocks.Protocol;

/// <summary>Creates a game-services profile and signs in to it. Like every profile request, it needs no login.</summary>
public sealed record CreateProfile(string Name, string Password) : IRequest<ProfileSession>
{
    public const int MinNameLength = 3;
    public const int MaxNameLength = 25;
    public const int MinPasswordLength = 8;
    public const int MaxPasswordLength = 128;

    public override string ToString() => nameof(CreateProfile);
}

/// <summary>Signs in to a profile. A few wrong passwords in a row lock it for a while.</summary>
public sealed record SignInProfile(string Name, string Password) : IRequest<ProfileSession>
{
    public override string ToString() => nameof(SignInProfile);
}

/// <summary>A signed-in profile. The token stands in for the password from now on, also in later runs.</summary>
public sealed record ProfileSession(string ProfileId, string Name, string ProfileToken)
{
    public override string ToString() => $"Signed in as {Name}";
}

/// <summary>A request made in the name of a signed-in profile.</summary>
public abstract record ProfileRequest(string ProfileToken)
{
    public sealed override string ToString() => GetType().Name;
}

/// <summary>Asks for a code with which the profile can log in, or be linked, once.</summary>
public sealed record RequestAuthCode(string ProfileToken) : ProfileRequest(ProfileToken), IRequest<AuthCode>;

/// <summary>A credential that works once, within a few minutes.</summary>
public sealed record AuthCode(string Code)
{
    public override string ToString() => nameof(AuthCode);
}

/// <summary>Unlocks an achievement for the profile. Doing so again changes nothing.</summary>
public sealed record UnlockAchievement(string ProfileToken, string AchievementId) : ProfileRequest(ProfileToken), IRequest<Done>;

/// <summary>Reads the profile's unlocked achievements.</summary>
public sealed record GetAchievements(string ProfileToken) : ProfileRequest(ProfileToken), IRequest<AchievementList>;

/// <summary>When each unlocked achievement was unlocked (UTC), by its id.</summary>
public sealed record AchievementList(IReadOnlyDictionary<string, DateTime> Unlocked);
