using Kerbjumper.Content.Effects;
using Kerbjumper.Game.Gameplay;

namespace Kerbjumper.Content.Attractions;

/// <summary>What falls from the sky.</summary>
public static class Weather
{
    /// <summary>Snow that stays in front of the main camera; one is enough for a scene.</summary>
    public static SceneObject Snowfall() =>
        new SceneObject("Snowfall").With(Sprays.Snow(), new SnowCtrl { distanc = 16, height = 4 });
}
