namespace Facetra.Baker.Sounds;

/// <summary>A piece, ready to be played. Times are seconds.</summary>
/// <param name="Room">How long the reverberation takes to die away.</param>
/// <param name="Squeeze">How many of the topmost decibels are compressed.</param>
/// <param name="Peak">The level of the loudest sample, in decibels below full scale.</param>
/// <param name="Loop">When the piece starts again, if it does.</param>
sealed record Score(IReadOnlyList<Note> Notes, float Room, float Squeeze, float Peak, double? Loop);
