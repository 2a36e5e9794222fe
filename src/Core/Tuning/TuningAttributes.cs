namespace Quillocks.Core.Tuning;

/// <summary>
/// The build gives the class a static property for each value of the record, which reads that value of its instance's
/// <c>data</c>; so a tuning value is declared once, in its record.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
sealed class TuningOfAttribute(Type record) : Attribute
{
    public Type Record { get; } = record;
}

/// <summary>The value's property goes by another name than the value.</summary>
[AttributeUsage(AttributeTargets.Property)]
sealed class ReadAsAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>The value is read from the record alone, and gets no property of its own.</summary>
[AttributeUsage(AttributeTargets.Property)]
sealed class NoPropertyAttribute : Attribute;

/// <summary>
/// A tuning value that the game keeps for its stored files but never reads: changing it changes nothing.
/// <c>./playtest.sh check</c> lists these, so that a tuner is not misled.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
sealed class ReadByNothingAttribute : Attribute;
