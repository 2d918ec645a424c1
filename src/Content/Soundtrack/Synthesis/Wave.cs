namespace Kerbjumper.Content.Soundtrack;

/// <summary>A signal, asked for one sample after another; <paramref name="t"/> is seconds since it began.</summary>
public delegate float Wave(float t);
