namespace Velkball.Harness;

/// <summary>Records everything that the game plays into a WAV file, a frame at a time.</summary>
public sealed class Tape : IDisposable
{
    private readonly float[] frame = new float[Mixer.SampleRate / Clock.FramesPerSecond * Mixer.Channels];
    private readonly Mixer mixer = Mixer.Open();
    private readonly GameDriver game;
    private readonly WavWriter wav;

    public Tape(GameDriver game, Stream file)
    {
        this.game = game;
        wav = new WavWriter(file, Mixer.SampleRate, Mixer.Channels);
        game.Stepped += Record;
    }

    public void Dispose()
    {
        game.Stepped -= Record;
        mixer.Dispose();
        wav.Dispose();
    }

    private void Record()
    {
        mixer.Mix(frame);
        wav.Write(frame);
    }
}
