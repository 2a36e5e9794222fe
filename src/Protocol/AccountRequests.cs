namespace Quillocks.Protocol;

/// <summary>The kinds of identity that can be linked to an account.</summary>
public enum IdentityProvider
{
    /// <summary>The credential is the device's secret.</summary>
    Device,

    /// <summary>The credential is a one-time <see cref="AuthCode"/> of a game-services profile.</summary>
    GameService,

    Custom,
    IosDevice,

    /// <summary>A public id, so it can be linked but never logs in.</summary>
    GameCenter,
}

/// <summary>Logs in to the account that an identity is linked to.</summary>
public sealed record Login(IdentityProvider Provider, string Credential, bool CreateAccount = true, string TitleId = Wire.TitleId)
    : IRequest<LoginResult>
{
    public override string ToString() => $"{nameof(Login)} by {Provider}";
}

/// <summary>A successful login. Every later request carries the <paramref name="Token"/>.</summary>
public sealed record LoginResult(string Token, PlayerProfile Profile, bool NewlyCreated)
{
    public override string ToString() => $"Logged in as {Profile.PlayerId}";
}

/// <summary>Links an identity to the caller's account; <paramref name="ForceLink"/> takes it from any other account.</summary>
public sealed record LinkAccount(IdentityProvider Provider, string Credential, bool ForceLink = true) : IRequest<Done>
{
    public override string ToString() => $"{nameof(LinkAccount)} by {Provider}";
}

/// <summary>Removes the identities of one kind from the caller's account.</summary>
public sealed record UnlinkAccount(IdentityProvider Provider) : IRequest<Done>;

/// <summary>Reads the caller's own profile.</summary>
public sealed record GetPlayerProfile(string PlayerId) : IRequest<PlayerProfile>;

/// <summary>An account as its owner sees it. The display name is null until one is set.</summary>
public sealed record PlayerProfile(string PlayerId, string? DisplayName, IReadOnlyList<LinkedAccount> LinkedAccounts);

/// <summary>One identity linked to an account.</summary>
public sealed record LinkedAccount(IdentityProvider Platform);

/// <summary>Sets the name that leaderboards show. Its length is counted without the blanks around it, by game and backend alike.</summary>
public sealed record UpdateDisplayName(string DisplayName) : IRequest<Done>
{
    public const int MinLength = 2;
    public const int MaxLength = 25;
}
