namespace Quillocks.Protocol;

/// <summary>Texts by key. A key that has no text is left out.</summary>
public sealed record KeyedData(IReadOnlyDictionary<string, string> Data);

/// <summary>Writes one key of the caller's cloud data.</summary>
public sealed record SetPlayerData(string Key, string Value) : IRequest<Done>;

/// <summary>Reads keys of the caller's cloud data. A <paramref name="PlayerId"/>, if given, must be the caller's.</summary>
public sealed record GetPlayerData(IReadOnlyList<string> Keys, string? PlayerId = null) : IRequest<KeyedData>;

/// <summary>Reads values that only the backend and its operator can write.</summary>
public sealed record GetReadOnlyData(IReadOnlyList<string> Keys) : IRequest<KeyedData>;

/// <summary>Reads values that are the same for every player, the running events among them.</summary>
public sealed record GetTitleData(IReadOnlyList<string> Keys) : IRequest<KeyedData>;

/// <summary>Reads the backend's clock.</summary>
public sealed record GetTime : IRequest<TimeResult>;

/// <summary>The backend's clock, in UTC.</summary>
public sealed record TimeResult(DateTime Time);

/// <summary>Reads the published news, newest first.</summary>
public sealed record GetTitleNews : IRequest<TitleNews>;

/// <summary>The published news.</summary>
public sealed record TitleNews(IReadOnlyList<NewsItem> News);

/// <summary>
/// One page of news: its <paramref name="Body"/> is JSON. Items come latest first, by their (UTC) timestamps; items of one
/// moment come in the order in which they are to be read.
/// </summary>
public sealed record NewsItem(string Title, DateTime Timestamp, string Body);
