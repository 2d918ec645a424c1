namespace Kerbjumper.Platform.Scenes;

/// <summary>Marks a private field of a component that clones must copy.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;
