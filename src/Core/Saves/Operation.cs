namespace Quillocks.Core.Saves;

/// <summary>How an accessor applies a value to a saved number.</summary>
enum Operation
{
    Overwrite,
    Subtract,
    Addition,
}

/// <summary>The arithmetic of an <see cref="Operation"/>.</summary>
static class Operations
{
    public static int Apply(this Operation operation, int current, int value) => operation switch
    {
        Operation.Overwrite => value,
        Operation.Subtract => current.Minus(value),
        Operation.Addition => current.Plus(value),
    };
}
