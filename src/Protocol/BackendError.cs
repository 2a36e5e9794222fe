namespace Quillocks.Protocol;

/// <summary>Why a request failed. <paramref name="Message"/> is fit to show to a player.</summary>
public sealed record BackendError(ErrorCode Code, string Message)
{
    public static BackendError Unreachable { get; } = new(ErrorCode.Unreachable, "The server could not be reached.");
    public static BackendError TimedOut { get; } = new(ErrorCode.TimedOut, "The server took too long to answer.");
    public static BackendError TooLarge { get; } = new(ErrorCode.TooLarge, "The request is too large.");
    public static BackendError Unreadable { get; } = new(ErrorCode.Unreadable, "The server's answer could not be read.");
}

/// <summary>The kinds of failure. Each value is the HTTP status that carries it.</summary>
public enum ErrorCode
{
    BadRequest = 400,
    Unauthorized = 401,
    Forbidden = 403,
    NotFound = 404,
    Conflict = 409,
    TooLarge = 413,
    TooManyRequests = 429,
    ServerFault = 500,
    Unreadable = 502,
    Unreachable = 503,
    TimedOut = 504,
}
