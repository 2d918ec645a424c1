/*
 * Draws a level as locked or open and starts it when clicked. The level and starCount fields must
 * be set before SetLock or SetUnLock is called, because the drawing reads them at once and nothing
 * here redraws later. Both methods go through ShowState, which also sets islock, the flag that
 * OnClick checks.
 */
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.Garage;

/// <summary>One level's button, with its number and either its stars or a lock.</summary>
public sealed class LevelIcon : Script
{
    private const float BobDistance = 8;
    private const float BobSeconds = 2;

    /// <summary>The frame around the stars.</summary>
    public Image StartImage = null!;

    public ShowFigureImage numshow = null!;
    public Label levelText = null!;
    public Image lockimage = null!;
    public Image[] stars = [];
    public Image star = null!;
    public int level;
    public int starCount;
    public bool islock;

    public void SetLock() => ShowState(locked: true);

    public void SetUnLock()
    {
        ShowState(locked: false);
        levelText.Text = level.ToString();
        // With three images and a starCount of 2, images 0 and 1 are lit and 2 is not.
        for (var i = 0; i < stars.Length; i++)
            stars[i].Enabled = i < starCount;
    }

    public void OnClick()
    {
        Sounds.Play("Menu_Click01");
        if (islock)
            return;

        // Stored before the load, as the choice is handed over through the player's data and not
        // through the call.
        Main.Player.nowlevel = level;
        Loading.LoadScene(SRScenes.ingame.name, SRScenes.Loading.name);
    }

    protected override void OnStarted() =>
        Transform.TweenLocalY(int.IsEvenInteger(level) ? BobDistance : -BobDistance, BobSeconds)
            .Relative()
            .Eased(Ease.OutSine)
            .Loops(Tween.Forever, LoopType.Yoyo);

    private void ShowState(bool locked)
    {
        islock = locked;
        lockimage.Object.SetActive(locked);
        StartImage.Object.SetActive(!locked);
        StartImage.Enabled = !locked;
        star.Transform.LocalScale = locked ? Vector3.Zero : Vector3.One;
        levelText.Enabled = !locked;
        numshow.SetShow(level);
    }
}
