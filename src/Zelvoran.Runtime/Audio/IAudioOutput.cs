namespace Zelvoran.Runtime;

/// <summary>The host's sound device. It mixes any number of voices.</summary>
public interface IAudioOutput
{
    /// <summary>Starts 16-bit mono samples at the synthesiser's rate.</summary>
    IVoice Play(short[] samples, bool loop, float volume, float pitch);
}

public interface IVoice
{
    void Adjust(float volume, float pitch);

    void Stop();
}
