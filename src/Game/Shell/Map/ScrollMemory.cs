using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;
using Quillocks.Engine.Widgets;

namespace Quillocks.Game.Shell.Map;

/// <summary>
/// Remembers how far up a list of the map was scrolled, across scenes but not across launches. The lists grow upwards,
/// so 0 is their foot.
/// </summary>
sealed class ScrollMemory
{
    const float GlideSeconds = 0.35f;

    static readonly WorldLocal<HashSet<string>> init = new(() => []);

    readonly string key;
    readonly ScrollView list;

    public ScrollMemory(string key, ScrollView list)
    {
        (this.key, this.list) = (key, list);
        if (init.Value.Add(key))
        {
            ResetScrollMemory();
        }
    }

    static Preferences Preferences => World.Current.Preferences;

    public void SaveScrollMemory() => Preferences.SetFloat(key, list.MaxOffset - list.Offset);

    public void ResetScrollMemory() => Preferences.SetFloat(key, 0);

    /// <param name="newest">Where the campaign goes on. The list glides there if it would be out of sight.</param>
    public void Restore(Node? newest = null)
    {
        World.Current.LayOut();
        list.ScrollTo(list.MaxOffset - Preferences.GetFloat(key));
        World.Current.LayOut();
        if (newest?.ScreenRect is { } place && (place.Min.Y < list.ScreenRect.Min.Y || place.Max.Y > list.ScreenRect.Max.Y))
        {
            list.ScrollTo(newest, GlideSeconds);
        }
    }
}
