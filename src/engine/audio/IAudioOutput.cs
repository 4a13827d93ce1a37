namespace Kelvrano.Engine;

/// <summary>Where sound goes. The output follows each voice until it ends or is stopped.</summary>
public interface IAudioOutput
{
    void Play(Voice voice);
}
