namespace Velkball.Studio;

/// <summary>A clip waiting to be recorded.</summary>
/// <param name="Path">Its resource path.</param>
/// <param name="Words">What it says, if it is speech. The archive keeps this beside the clip, for transcripts.</param>
/// <param name="Quality">The Vorbis quality, from −1 to 10.</param>
/// <param name="Record">Makes its sound: one signal for mono, two for stereo.</param>
internal sealed record Take(string Path, string Words, int Quality, Func<Signal[]> Record);
