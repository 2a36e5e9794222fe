namespace Quillocks.Core.Levels;

/// <summary>A level's stars count its wins, and each of the first two makes it harder.</summary>
static class Difficulty
{
    public const int MaxStars = 3;

    public static T Pick<T>(int stars, T easy, T medium, T hard) => stars switch
    {
        <= 0 => easy,
        1 => medium,
        _ => hard,
    };
}
