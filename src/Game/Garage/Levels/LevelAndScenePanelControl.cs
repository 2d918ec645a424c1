using Varnix.Widget;

namespace Kerbjumper.Game.Garage;

/// <summary>Shows and hides the panel on which a level and a map are chosen.</summary>
public sealed class LevelAndScenePanelControl : Script
{
    public bool isShow;

    /// <summary>With none, the panel is shown and hidden by its scale.</summary>
    public UITween[] uitween = [];

    /// <summary>The panel of the loaded scene, if it has one.</summary>
    public static LevelAndScenePanelControl? instance
    {
        get => field.IsLive() ? field : null;
        private set;
    }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    protected override void OnStarted()
    {
        instance = this;
        isShow = false;
    }

    private void SetShown(bool shown)
    {
        isShow = shown;
        if (uitween.Length == 0)
            Transform.LocalScale = shown ? Vector3.One : Vector3.Zero;

        // A show that is still running would outlast the hide and leave the panel in view.
        Array.ForEach(uitween, tween => tween.Stop());
        UITween.ToggleToState(uitween, shown);
    }
}
