namespace Quillocks.Backend;

/// <summary>A request that the backend will not carry out. It rolls back the transaction and becomes a 4xx answer.</summary>
public sealed class RefusalException(ErrorCode code, string message) : Exception(message)
{
    public ErrorCode Code => code;
}
