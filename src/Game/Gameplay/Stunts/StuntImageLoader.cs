/*
 * Keeps the index of the next picture in the preferences, so the turn goes on from one start to
 * the next.
 */
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Shows the next of eight stunt pictures each time it starts.</summary>
public sealed class StuntImageLoader : Script
{
    public const int PictureCount = 8;

    private const string IndexKey = "StuntShowIndex";

    public Sprite[] list = [];
    public int nowStuntShow;

    protected override void OnStarted()
    {
        nowStuntShow = Preferences.GetInt(IndexKey, 0);
        // A stored value outside 0 to 7 starts again at the first picture.
        if (nowStuntShow is < 0 or >= PictureCount)
            nowStuntShow = 0;
        // The index can be anything from 0 to 7, so list needs eight pictures.
        Object.Require<Image>().Sprite = list[nowStuntShow];
        nowStuntShow = (nowStuntShow + 1) % PictureCount;
        Preferences.SetInt(IndexKey, nowStuntShow);
    }
}
