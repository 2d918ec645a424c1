using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Garage;

/// <summary>A drag pager that reports, by a named message, the page on which a drag or flick ends.</summary>
public sealed class CarButtonDrag : DragPager
{
    public string SendMessageUpwards = "DragEnd";

    /// <summary>The message also goes to the objects above this one.</summary>
    public bool useSendMessageUpwards;

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        SendDragEnd();
    }

    public void SendDragEnd()
    {
        for (var target = Object; target != null; target = useSendMessageUpwards ? target.Parent : null)
            target.Send(SendMessageUpwards, nowPage);
    }

    protected override float VerticalPage(float lengths) => lengths - 0.5f;
}
