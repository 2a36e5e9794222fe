using Quillocks.Core.Text;

namespace Quillocks.Game.Shell.Dialog.Questions;

/// <summary>A file of single texts, for <see cref="DialogSMB"/>.</summary>
sealed record DialogJSON(Dialog[] Dialog);

/// <summary>One text in each language but Russian, which reads the English.</summary>
sealed record Dialog(
    string ID, string English, string Japanese, string German, string Spanish, string Chinese, string Italian, string French,
    string Korean, string Portuguese)
{
    public string DialogText => new[] { English, Japanese, German, Spanish, Chinese, Italian, French, Korean, Portuguese }
        .ElementAtOrDefault(Languages.Current) ?? English;
}
