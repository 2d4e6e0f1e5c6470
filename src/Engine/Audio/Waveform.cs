namespace Grimhaven.Engine.Audio;

/// <summary>Oscillator shapes of the synthesizer.</summary>
public enum Waveform
{
    Sine,
    Triangle,

    /// <summary>A pulse with a quarter duty cycle: hollow and bright.</summary>
    Pulse,
    Square,
    Saw,
}
