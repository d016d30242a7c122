namespace Corvane.Engine;

/// <summary>A clip as a voice started it.</summary>
public readonly record struct PlayedSound(SoundClip Clip, float Volume, float Pitch, float Pan);
