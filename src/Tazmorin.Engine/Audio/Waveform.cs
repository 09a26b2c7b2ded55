namespace Tazmorin.Engine.Audio;

/// <summary>The shape of a recipe layer's oscillator.</summary>
public enum Waveform { Sine, Square, Saw, Triangle, Noise }
