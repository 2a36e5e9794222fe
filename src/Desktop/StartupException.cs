namespace Quillocks.Desktop;

/// <summary>A reason why the game cannot start, worded for the player in one line.</summary>
sealed class StartupException(string message) : Exception(message);
