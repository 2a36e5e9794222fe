namespace Quillocks.Core.Text;

/// <summary>A language's number is its column in every text table, and what the preferences store.</summary>
public enum Language
{
    English = 0,
    Japanese = 1,
    German = 2,
    Spanish = 3,
    Chinese = 4,
    Italian = 5,
    French = 6,
    Korean = 7,
    Portuguese = 8,
    Russian = 9,
}
