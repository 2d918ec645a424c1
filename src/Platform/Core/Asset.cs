namespace Kerbjumper.Platform;

/// <summary>Something that objects refer to and share, such as a mesh or a record: cloning never copies it.</summary>
public abstract class Asset;
