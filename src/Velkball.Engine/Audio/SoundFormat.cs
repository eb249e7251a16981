namespace Velkball.Engine;

/// <summary>The shape of a recording. A frame is one sample of every channel.</summary>
public readonly record struct SoundFormat(int SampleRate, int Channels, int Frames);
