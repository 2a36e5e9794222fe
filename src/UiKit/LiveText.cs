using Quillocks.Core.Actions;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;

namespace Quillocks.UiKit;

/// <summary>
/// Keeps a label in the current language: it reads its text when it shows and again at each press of the language
/// switch, so that a window left open over a changed language does not speak the old one.
/// </summary>
sealed class LiveText(Label label, Func<string> text) : Component
{
    protected override void OnActivate()
    {
        Read();
        Listen(PlayerAction.OnLanguageChange, Read);
    }

    void Read() => label.Text = text();
}

static class LiveTexts
{
    /// <summary>Gives the label its text now, in whatever language is current whenever it shows.</summary>
    public static Label Saying(this Label label, Func<string> text) => label.Also(label => label.With(new LiveText(label, text)));
}
