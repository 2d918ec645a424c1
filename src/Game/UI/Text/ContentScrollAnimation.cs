/*
 * Slides content along one axis and wraps it from one end of its range to the other.
 * UpdateMoveConfig measures both frames, fits the font and sets the range; OnFrame repeats that
 * when a size changes, then advances the position through MoveStep. A new direction or
 * addtionOffset takes effect only when UpdateMoveConfig runs again.
 */
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.UI;

/// <summary>A marquee: it moves its content through a window, round and round.</summary>
public sealed class ContentScrollAnimation : Script
{
    /// <summary>The largest font size that fits, as a share of the content's height.</summary>
    public const float maxDefaultFontSizeRatio = 0.89f;
    public static readonly Vector2 centerPivot = new(0.5f);
    /// <summary>
    /// The square of a distance of 1e-5, since Differ compares squared distances.
    /// </summary>
    private const float SquaredSizeTolerance = 1e-10f;

    public Frame showArea = null!;
    public Frame content = null!;
    public Frame? preCheckContent;
    public Label? preCheckContentText;
    public Direction direction;

    /// <summary>Extra travel beyond each end.</summary>
    public float addtionOffset;
    public bool ignoreTimeScale = true;

    /// <summary>Units a second.</summary>
    public float moveSpeed = 300;
    public Vector2 nowContentPosition;
    /// <summary>
    /// Keeps OnFrame idle until the range has been worked out.
    /// </summary>
    public bool readyToMove;
    public bool isHorizontal;
    public int moveDirectonSign;
    public Vector2 showAreaSize;
    public Vector2 contentSize;

    /// <summary>The lowest and the highest anchored position on the moving axis.</summary>
    public Vector2 moveRange;

    private int Axis => isHorizontal ? Frame.Horizontal : Frame.Vertical;

    public void UpdateMoveConfig()
    {
        isHorizontal = direction is Direction.LeftToRight or Direction.RightToLeft;
        moveDirectonSign = direction is Direction.LeftToRight or Direction.BottomToTop ? 1 : -1;
        (showAreaSize, contentSize) = (showArea.Size, content.Size);
        // Needs isHorizontal and contentSize from the lines above.
        CheckTextFontSize();
        content.Pivot = centerPivot;
        // Writes the measured size back after the font and pivot have changed, so that it agrees
        // with what OnFrame compares.
        content.Size = contentSize;
        readyToMove = true;
        // Where position 0 centres the content, this is the distance at which it has just left the
        // window: a window of 200 and content of 100 give -150 to 150.
        var half = (showAreaSize + contentSize)[Axis] / 2 + addtionOffset;
        moveRange = new Vector2(-half, half);
    }

    /// <summary>Moves a position on by one frame. With no range to move in, it stays in the middle.</summary>
    public void MoveStep(ref float axisPositionValue)
    {
        axisPositionValue += moveSpeed * moveDirectonSign * (ignoreTimeScale ? Clock.RealDelta : Clock.Delta);
        var range = moveRange.Y - moveRange.X;
        // Also keeps the divisions below from meeting a zero range. Ceiling wraps a step of any
        // length at once: in -150 to 150, 160 becomes -140 and 500 becomes -100.
        if (range <= 0)
            axisPositionValue = 0;
        else if (axisPositionValue > moveRange.Y)
            axisPositionValue -= range * MathF.Ceiling((axisPositionValue - moveRange.Y) / range);
        else if (axisPositionValue < moveRange.X)
            axisPositionValue += range * MathF.Ceiling((moveRange.X - axisPositionValue) / range);
    }

    public void CheckTextFontSize()
    {
        // A label found earlier is kept while it sits on the content. Where none was found, the
        // last content checked is compared instead, so the search is not repeated each frame.
        if ((preCheckContentText?.Transform ?? preCheckContent) != content)
            preCheckContentText = content.Get<Label>();
        preCheckContent = content;
        // Only ever lowers the size, cutting off the fraction: a height of 40 allows 35.6, so a
        // font of 50 becomes 35.
        var largest = contentSize.Y * maxDefaultFontSizeRatio;
        if (isHorizontal && preCheckContentText is { ShrinksToFit: false } label && label.FontSize > largest)
            label.FontSize = (int)largest;
    }

    protected override void OnStarted() => UpdateMoveConfig();

    protected override void OnFrame()
    {
        if (!readyToMove)
            return;
        if (Differ(showArea.Size, showAreaSize) || Differ(content.Size, contentSize))
            UpdateMoveConfig();
        nowContentPosition = content.AnchoredPosition;
        // Passes the moving field itself by reference; the other axis keeps the value just read.
        MoveStep(ref isHorizontal ? ref nowContentPosition.X : ref nowContentPosition.Y);
        content.AnchoredPosition = nowContentPosition;
    }

    private static bool Differ(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) >= SquaredSizeTolerance;
}
