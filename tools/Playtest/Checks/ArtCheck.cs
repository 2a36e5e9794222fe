using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Storage;

namespace Quillocks.Playtest.Checks;

/// <summary>Every picture reads as the game draws it; a broken one would otherwise show only on a screen that draws it.</summary>
sealed class ArtCheck : IContentCheck
{
    public IEnumerable<string> Problems() => ProblemsIn(World.Current.Content);

    /// <summary>Read in parallel: there are hundreds of pictures, and each is read on its own.</summary>
    public static List<string> ProblemsIn(ContentIndex content) =>
    [
        .. content.Pictures.Order(StringComparer.Ordinal).AsParallel().AsOrdered()
            .Select(picture => (File: ContentIndex.PictureFile(picture), Reason: Renderer.Unreadable(content, picture)))
            .Where(each => each.Reason is not null)
            .Select(each => $"{each.File}: {each.Reason}"),
    ];
}
