namespace Quillocks.Protocol;

/// <summary>Something the backend can be asked. The type's name is the operation's name on the wire.</summary>
/// <typeparam name="TAnswer">What the backend answers when it succeeds.</typeparam>
public interface IRequest<TAnswer>;

/// <summary>The answer of a request that has nothing to say but that it succeeded.</summary>
public sealed record Done;
