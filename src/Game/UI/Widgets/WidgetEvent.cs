namespace Varnix.Widget;

/// <summary>An event of a widget, to which its template binds handlers.</summary>
public sealed class WidgetEvent : Signal;
