namespace Quillocks.Engine.Audio.Synthesis;

/// <summary>One sounding of a voice. Pitch counts semitones (60 is C4); the pitch moves by Slide over the length.</summary>
readonly record struct Tone(Voice Voice, int Pitch, float Length, float Slide);

/// <summary>A tone placed in time and between the speakers (-1 to 1), with the share of it that reaches the reverb.</summary>
readonly record struct Note(Tone Tone, double Start, float Gain, float Pan, float Reverb);

/// <summary>All that the synthesiser needs to render a sound. A score without a loop length plays once.</summary>
sealed record Score(IReadOnlyList<Note> Notes, float Peak, double? LoopLength = null);
