using System.Diagnostics.CodeAnalysis;

namespace Kerbjumper.Platform.Scenes;

/// <summary>
/// The one test for "is it still there?". A destroyed thing counts as absent, which null checks miss.
/// </summary>
public static class Liveness
{
    public static bool IsLive([NotNullWhen(true)] this SceneObject? sceneObject) =>
        sceneObject is { IsDestroyed: false };

    public static bool IsLive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
