namespace Engine.Audio.Synthesis;

/// <summary>A value that changes over a sound's life: its pitch, its loudness, a filter's frequency.</summary>
public delegate float Curve(float seconds);
