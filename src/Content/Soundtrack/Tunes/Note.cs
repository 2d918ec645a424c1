namespace Kerbjumper.Content.Soundtrack;

/// <summary>One note of a tune; its place and length are in sixteenths.</summary>
public readonly record struct Note(int Step, int Steps, int Semitone, float Strength = 1f);
