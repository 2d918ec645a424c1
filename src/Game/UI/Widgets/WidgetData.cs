namespace Varnix.Widget;

/// <summary>One row of the widget database: where a kind of widget comes from and how the stack treats it.</summary>
public sealed class WidgetData
{
    public WidgetName Id;

    /// <summary>The resource path of its template.</summary>
    public string perfabPath = "";

    /// <summary>A closed instance is kept hidden for the next push.</summary>
    public bool PoolOnLoad;

    /// <summary>One dialog replaces another instead of covering it.</summary>
    public bool dialogWidget;
}
