using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.UI;

/// <summary>A pager: the player drags or flicks its content, which then eases to the current page.</summary>
public abstract class DragPager : PageSelect, IPressHandler, IDragHandler
{
    private const float ReferenceWidth = 800;

    public bool draging;

    /// <summary>Units of content for each pixel dragged, in a window of the reference width.</summary>
    public float moveScale = 3;

    /// <summary>The share of the remaining way that it eases each second.</summary>
    public float moveSpeed = 5;

    /// <summary>Pixels in a drag's last step above which it is a flick.</summary>
    public float movePageByDragSpeed = 50;

    public Frame rectTransfrom = null!;
    public bool moveX = true;
    public bool moveY;

    /// <summary>The content cannot be pulled past its first or last page.</summary>
    public bool fixLimit;

    public float pageDistance = 1280;

    private Vector2 vec;
    private Vector2 oldAnchoredPosition;
    private int oldPage;

    private static float screenScale => ReferenceWidth / Screen.Width;

    /// <summary>1 on each axis that pages run along.</summary>
    private Vector2 Axes => new(moveX ? 1 : 0, moveY ? 1 : 0);

    public void OnPress(PointerEvent pointer) => oldPage = nowPage;

    public void OnRelease(PointerEvent pointer)
    {
    }

    // A press on a button inside the content never reaches the pager, but the drag that follows it does.
    public void OnDragBegin(PointerEvent pointer) => oldPage = nowPage;

    public void OnDrag(PointerEvent pointer)
    {
        var travel = oldAnchoredPosition - rectTransfrom.AnchoredPosition;
        if ((moveX || moveY) && pageDistance != 0)
            TurnTo((int)MathF.Round(moveY ? VerticalPage(travel.Y / pageDistance) : travel.X / pageDistance));

        var position = rectTransfrom.AnchoredPosition + screenScale * moveScale * pointer.Delta * Axes;
        if (fixLimit)
        {
            var (first, last) = (RestOf(0), RestOf(Math.Max(0, maxPage - 1)));
            position += (Vector2.Clamp(position, Vector2.Min(first, last), Vector2.Max(first, last)) - position) * Axes;
        }

        rectTransfrom.AnchoredPosition = position;
        draging = pointer.IsDragging;
        vec = pointer.Delta;
    }

    public virtual void OnDragEnd(PointerEvent pointer)
    {
        draging = false;
        if (nowPage == oldPage)
            TurnTo(nowPage + (moveX ? Flick(vec.X) : 0) + (moveY ? Flick(vec.Y) : 0));
    }

    /// <summary>The page, before rounding, that a vertical drag of so many page lengths has reached.</summary>
    protected virtual float VerticalPage(float lengths) => lengths;

    protected override void OnCreated() => oldAnchoredPosition = rectTransfrom.AnchoredPosition;

    protected override void OnFrame()
    {
        if (draging || !(moveX || moveY))
            return;

        var share = Scalar.Clamp01(moveSpeed * Clock.Delta);
        rectTransfrom.AnchoredPosition = Vector2.Lerp(rectTransfrom.AnchoredPosition, RestOf(nowPage), share);
    }

    private Vector2 RestOf(int page) => oldAnchoredPosition - pageDistance * page * Axes;

    private int Flick(float lastStep) => MathF.Abs(lastStep) > movePageByDragSpeed ? -MathF.Sign(lastStep) : 0;
}
