/*
 * Applies the chosen map's look when the level scene is created. FreashScene fills the five
 * materials and sets the sun's intensity, and OnCreated then stores the map's skin number in the
 * static index, which Map and ItemSkin read when they start.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Gives the level scene the textures, light and skin of the chosen map.</summary>
public sealed class SceneChanger : Script
{
    public const string SunName = "Directional light";

    /// <summary>The skin of the current map.</summary>
    public static int index;

    public Material road = null!;
    public Material cliff = null!;
    public Material two = null!;
    public Material ground = null!;
    public Material bottom = null!;

    public static SceneData? ChosenMap => Main.Sington().GetGameDate().Find<SceneData>(Main.Player.nowScene);

    public void FreashScene()
    {
        // Without a chosen map the materials and light keep what they have.
        if (ChosenMap is not { } map)
            return;

        Dress(road, map.roadTexture);
        Dress(cliff, map.cliffTexture);
        Dress(two, map.twoTexture);
        Dress(ground, map.groundTexture);
        Dress(bottom, map.bottomTexture);
        if (Stage.Find(SunName)?.Get<Light>() is { } sun)
            sun.Intensity = map.light;
    }

    protected override void OnCreated()
    {
        FreashScene();
        // Without a chosen map the previous skin number stays in force.
        index = ChosenMap?.itemSkin ?? index;
    }

    private static void Dress(Material material, string texture) =>
        material.SetTexture(Material.MainTextureProperty, Assets.Load<Texture>(texture));
}
