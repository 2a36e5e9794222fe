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

    /// <summary>
    /// Opens a web page in the browser or a mail in the mail program. When there is none to open it, calls
    /// <paramref name="failed"/> at once or in a later frame, on the world's thread.
    /// </summary>
    void OpenLink(Uri link, Action failed);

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

    /// <summary>Whether the machine has a browser and a mail program.</summary>
    public bool CanOpenLinks { get; set; } = true;

    public void OpenLink(Uri link, Action failed)
    {
        if (CanOpenLinks)
            OpenedLinks.Add(link);
        else
            failed();
    }

    public void SetTextEntry(Rect? field)
    {
    }
}
