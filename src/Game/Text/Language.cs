namespace Quillocks.Game.Text;

/// <summary>A language's number is its column in every text table, and what the preferences store.</summary>
public enum Language
{
    English,
    Japanese,
    German,
    Spanish,
    Chinese,
    Italian,
    French,
    Korean,
    Portuguese,
    Russian,
}
