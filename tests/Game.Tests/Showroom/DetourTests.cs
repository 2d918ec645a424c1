/*
 * Reaches a level or an unlock by less usual routes: Play in another scene, a video asked for
 * while a carousel glides, and a locked map left chosen. Each test sets up the record or the fling
 * first, takes the route, then reads which records are unlocked or in use.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Tests.Ads;

namespace Kerbjumper.Game.Tests.Showroom;

/// <summary>Ways round the garage's checks, none of which may hand out what the player has not earned.</summary>
public sealed class DetourTests : GarageVisit
{
    [Theory]
    [InlineData("Cover")]
    [InlineData("Help")]
    public void AFirstPlayThatSkipsTheGarageLeavesALockedMapAndAPreviewBehind(string scene)
    {
        var car = Record<CarData>("car1");
        // Paint 3 is merely tried on and scene4 is locked, so starting the level must fall back to
        // paint 0 and scene1.
        car.nowpaint = car.paint_list[3];
        Main.Player.nowScene = "scene4";
        Rig.Open(scene);
        Rig.Wait(1.5f);
        Click("Play");
        Rig.UntilScene("ingame");
        Assert.Equal(("scene1", car.paint_list[0]), (Main.Player.nowScene, car.nowpaint));
    }

    [Fact]
    public void AVideoUnlocksTheCarItWasAskedForThoughTheCarouselWasGliding()
    {
        Rig.WithAds();
        Enter();
        ClickCell(Screen.buyCarScroller, 1);
        // The fling comes after car2 is chosen, so another car may be in the middle when the video
        // ends.
        Rig.Drag("Cars", new Vector2(-330, 0), 0.1f);
        Rig.WatchVideo("Unlock by video");
        Assert.Equal(["car1", "car2"], Screen.cars.Where(car => car.isunlcok).Select(car => car.Key));
    }

    [Theory]
    [InlineData(-330)]
    [InlineData(200)]
    public void AVideoUnlocksThePaintItWasAskedForThoughTheCarouselWasGliding(float fling)
    {
        var car = Record<CarData>("car1");
        Rig.WithAds();
        Enter();
        Click("Paint tab");
        ClickCell(Screen.paintScroller, 1);
        Rig.Drag("Paints", new Vector2(fling, 0), 0.1f);
        Rig.WatchVideo("Item offer/Watch");
        // Paint 0 is owned from the start and paint 1 comes from the video, whichever way the
        // fling went.
        Assert.Equal(car.paint_list.Take(2), car.paint_list.Where(paint => paint.isunlcok));
        Assert.Equal((car.paint_list[1], car.paint_list[1]), (car.nowpaint, car.temppaint));
    }

    [Fact]
    public void ALockedMapLeftChosenCanBeBoughtOnTheNextVisit()
    {
        Main.Player.nowScene = "scene3";
        Enter(50_000);
        Click("Play", "Unlock scene3", "Yes");
        Assert.True(Record<SceneData>("scene3").isunlcok);
    }
}
