namespace Kerbjumper.Platform.Graphics;

/// <summary>What a camera puts behind the things it draws.</summary>
public enum CameraClear
{
    /// <summary>The sky of the scene's <see cref="Atmosphere"/>; the background colour when there is none.</summary>
    Sky,

    Background,

    /// <summary>Whatever earlier cameras drew.</summary>
    DepthOnly,
}
