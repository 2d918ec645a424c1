using Kerbjumper.Game.Core;
using Kerbjumper.Game.Garage;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Demos;

/// <summary>One level's row in the recycled list: its number, its name and, while it is locked, a padlock.</summary>
internal sealed class LevelRowCell : RecyclingScrollerCellView
{
    public Label number = null!;
    public Label title = null!;
    public SceneObject lockMark = null!;
    public LevelData? level;

    public override void RefreshCellView()
    {
        if (level == null)
            return;

        number.Text = level.Key[LevelRowSource.KeyPrefix.Length..];
        title.Text = level.showName;
        lockMark.SetActive(!level.isunlcok);
    }
}
