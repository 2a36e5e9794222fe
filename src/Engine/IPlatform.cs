namespace Quillocks.Engine;

/// <summary>What only the host of a world can know or do.</summary>
public interface IPlatform
{
    /// <summary>The user's language as a two-letter code.</summary>
    string SystemLanguage { get; }

    int TargetFrameRate { get; set; }
    string Clipboard { get; set; }

    /// <summary>The size at which the game is drawn, in pixels.</summary>
    (int Width, int Height) Resolution { get; set; }

    void OpenLink(Uri link);

    /// <summary>Starts text entry for a field at this place of the interface, or ends it when there is none.</summary>
    void SetTextEntry(Rect? field);
}

/// <summary>A host with no window, which remembers what it was asked.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string SystemLanguage { get; init; } = "en";
    public int TargetFrameRate { get; set; } = 60;
    public string Clipboard { get; set; } = "";
    public (int Width, int Height) Resolution { get; set; } = (540, 960);
    public List<Uri> OpenedLinks { get; } = [];

    public void OpenLink(Uri link) => OpenedLinks.Add(link);

    public void SetTextEntry(Rect? field)
    {
    }
}
