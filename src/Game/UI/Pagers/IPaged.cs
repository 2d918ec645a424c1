namespace Kerbjumper.Game.UI;

/// <summary>A row of pages that can be turned onwards or back.</summary>
public interface IPaged
{
    /// <param name="pages">Positive onwards, negative back.</param>
    void Turn(int pages);
}
