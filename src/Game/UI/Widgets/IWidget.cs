namespace Varnix.Widget;

/// <summary>A panel that the widget stack can show, hide and dispose of.</summary>
public interface IWidget
{
    WidgetName Id { get; set; }

    bool IsActive { get; set; }

    bool IsPoolOnLoad { get; set; }

    void Init();

    void Show(bool IsPlayTween = true);

    void Hide(bool IsPlayTween = true);

    void UpdateWidget();

    void DestroyWidget();
}
