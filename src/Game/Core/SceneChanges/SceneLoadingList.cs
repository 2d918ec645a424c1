namespace Kerbjumper.Game.Core;

/// <summary>The scenes that a <see cref="SceneLoading"/> offers.</summary>
public sealed class SceneLoadingList : Asset
{
    public List<string> sceneList = [];
}
