using Quillocks.Core.Text;

namespace Quillocks.Game.Tests;

/// <summary>A test that must hold in each language the game offers takes them from here, so a new language joins it.</summary>
public static class EveryLanguage
{
    public static TheoryData<Language> Offered => new(Languages.Offered);
}
