namespace Quillocks.Game.Core.Tuning;

/// <summary>
/// A tuning value that the game keeps for its stored files but never reads: changing it changes nothing.
/// <c>./playtest.sh check</c> lists these, so that a tuner is not misled.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
sealed class ReadByNothingAttribute : Attribute;
