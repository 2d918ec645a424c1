namespace Kerbjumper.Game.Gameplay;

/// <summary>Hands the level rule the presets that this level's camera button cycles through.</summary>
public sealed class CameraSpcData : Script
{
    public string[] list = [];

    protected override void OnCreated() => Stage.Find<CarParkGameRule>()?.cameraList = list;
}
