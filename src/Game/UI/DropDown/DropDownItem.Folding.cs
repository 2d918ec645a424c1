using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.UI;

public sealed partial class DropDownItem
{
    /// <summary>Seconds for a whole fold or unfold.</summary>
    public const float foldTweenTime = 0.5f;

    /// <summary>Whether the rows take the header's size across the list.</summary>
    public bool alignElementWithContent = true;

    /// <summary>The rows are not aligned while the header has this size.</summary>
    public float preAlignSizeValue = -1f;
    public bool foldFlag = true;
    public Vector3 foldScale = new(1f, 0f, 1f);
    public Vector3 unfoldScale = Vector3.One;
    public DropDownDirction direction = DropDownDirction.Down;
    public Vector3 foldArrowRotation = new(0f, 0f, 90f);
    public Vector3 unfoldArrowRotation;

    /// <summary>The arrow.</summary>
    public Frame foldArrowFlag = null!;

    /// <summary>Holds the rows, and is scaled and faded to fold them.</summary>
    public Frame itemButtonRoot = null!;

    /// <summary>Covers the canvas behind the unfolded list.</summary>
    public Frame menuBgMask = null!;
    public Transform? _menuRoot;

    /// <summary>From the container's anchor to the first row.</summary>
    public Vector3 offset;

    /// <summary>From one row to the next.</summary>
    public Vector3 interval;

    private Canvas? _rootCanvas;
    private int oldSiblingIndex = -1;
    private Transform? oldParent;

    /// <summary>The way in which the rows extend from the header.</summary>
    public enum DropDownDirction
    {
        Up = 0,
        Down = 1,
        Left = 2,
        Right = 3,
    }

    /// <summary>What is lifted to the top of the canvas while the list is unfolded.</summary>
    public Transform menuRoot => _menuRoot ??= Transform;

    /// <summary>The canvas at the root of the drop-down's tree, or else the first one below that root.</summary>
    public Canvas? rootCanvas => _rootCanvas.IsLive() ? _rootCanvas : _rootCanvas = Object.Root.GetBelow<Canvas>();

    private int ListAxis =>
        direction is DropDownDirction.Up or DropDownDirction.Down ? Frame.Vertical : Frame.Horizontal;

    public void ToggleFold() => ToggleFold(!foldFlag);

    /// <summary>Folds or unfolds, taking only the share of the time that is left to go.</summary>
    public void ToggleFold(bool flag)
    {
        AlignSizes();
        SetSortOrder(!flag);
        foldFlag = flag;

        var scale = flag ? foldScale : unfoldScale;
        Tweens.Kill(itemButtonRoot);
        itemButtonRoot.TweenScale(scale, Vector3.Distance(itemButtonRoot.LocalScale, scale) * foldTweenTime).RealTime();

        if (itemButtonRoot.Get<FadeGroup>() is { } group)
        {
            var alpha = flag ? 0f : 1f;
            Tweens.Kill(group);
            group.TweenAlpha(alpha, MathF.Abs(group.Alpha - alpha) * foldTweenTime).RealTime();
        }

        var angles = flag ? foldArrowRotation : unfoldArrowRotation;
        var wholeTurn = MathF.Max(Vector3.Distance(foldArrowRotation, unfoldArrowRotation), 1f);
        var share = Scalar.Clamp01(Vector3.Distance(foldArrowFlag.LocalAngles, angles) / wholeTurn);
        Tweens.Kill(foldArrowFlag);
        foldArrowFlag.TweenLocalRotation(angles, share * foldTweenTime).RealTime();
    }

    public void UpdateSizeInfo() => UpdateSizeInfo(direction);

    /// <summary>Lays the rows out in a direction.</summary>
    public void UpdateSizeInfo(DropDownDirction targetDirection)
    {
        direction = targetDirection;
        var way = direction switch
        {
            DropDownDirction.Up => Vector2.UnitY,
            DropDownDirction.Down => -Vector2.UnitY,
            DropDownDirction.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        offset = (way * selectValue.size).WithZ(0f);
        interval = (way * itemPrefab.size).WithZ(0f);
        foldScale = Vector3.One.WithElement(ListAxis, 0f);

        var anchor = (Vector2.One - way) / 2f;
        Pin(itemButtonRoot, anchor, Vector3.Zero);
        itemButtonRoot.SetSize(ListAxis, (offset + interval * itemButtons.Count).Length());
        Pin(itemPrefab.elementRect, anchor, Vector3.Zero);
        foreach (var (index, row) in itemButtons.Index())
        {
            Pin(row.elementRect, anchor, offset + interval * index);
            row.Object.SetActive(true);
        }
    }

    /// <summary>Lifts the menu above everything else on its canvas, or puts it back.</summary>
    public void SetSortOrder(bool topFlag)
    {
        if (oldSiblingIndex < 0)
            (oldParent, oldSiblingIndex) = (menuRoot.Parent, menuRoot.SiblingIndex);

        menuBgMask.Object.SetActive(topFlag);
        if (topFlag && rootCanvas is { } canvas)
        {
            Move(menuBgMask, canvas.Transform, int.MaxValue);
            Move(menuRoot, canvas.Transform, int.MaxValue);
        }
        else
        {
            Move(menuBgMask, Transform, 0);
            Move(menuRoot, oldParent, oldSiblingIndex);
        }

        menuBgMask.Stretch();
    }

    private static void Pin(Frame frame, Vector2 anchor, Vector3 position)
    {
        var size = frame.Size;
        frame.AnchorAt(anchor);
        frame.Size = size;
        frame.AnchoredPosition = position.XY();
    }

    private static void Move(Transform moved, Transform? parent, int siblingIndex)
    {
        if (moved.Parent != parent)
            moved.SetParent(parent);
        moved.SiblingIndex = siblingIndex;
    }

    private void AlignSizes()
    {
        var across = 1 - ListAxis;
        var size = selectValue.size[across];
        if (!alignElementWithContent || size == preAlignSizeValue)
            return;
        itemButtonRoot.SetSize(across, size);
        foreach (var row in itemButtons.Append(itemPrefab))
            row.elementRect.SetSize(across, size);
    }
}
